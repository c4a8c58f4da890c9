namespace Brennlow;

public sealed class MyGridParams : ListParams
{
    /// <summary>Keeps the grid's bottom in place, not its top, when the number of items changes.</summary>
    public bool freezeContentEndEdgeOnCountChange;
}
