namespace Sarvid;

/// <summary>A pooled list of whatever item type.</summary>
public class PooledListBase
{
    /// <summary>While a sort view is being built, the comparers that its first one may consult on a tie.</summary>
    public static List<IComparer<int>>? CurrentSorters { get; private protected set; }

    public static int SorterCount => CurrentSorters?.Count ?? 0;
    public static bool Complex => SorterCount > 0;

    public virtual int Size => 0;
}
