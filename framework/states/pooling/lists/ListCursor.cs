namespace Sarvid;

/// <summary>A position in a list, counted against the length that the list had when the walk began.</summary>
public abstract class ListCursor<TList> : IInitialize
    where TList : class
{
    TList? list;
    int count;

    private protected int index = -1;

    private protected TList List => list ?? throw new ObjectDisposedException(GetType().Name);

    public bool MoveNext() => ++index < count;

    public void Reset() => index = -1;

    public void ReInitialize() => PointAt(null, 0);

    private protected void PointAt(TList? items, int length) => (list, count, index) = (items, length, -1);
}
