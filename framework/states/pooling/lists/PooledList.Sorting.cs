namespace Sarvid;

public sealed partial class PooledList<T>
{
    /// <summary>Compares positions in insertion order. Once it is set, reads go through a sorted view.</summary>
    public IComparer<int>? simpleSorter;

    /// <summary>Published as <see cref="PooledListBase.CurrentSorters"/> while the view is built.</summary>
    public readonly List<IComparer<int>> sorters = [];

    readonly List<int> sortList = [];
    bool _sorted;

    public void ResolveSorters()
    {
        if (simpleSorter is not { } sorter)
            return;

        // Dropped first, so that the comparer can read the list in insertion order.
        simpleSorter = null;
        DropSortView();
        for (int i = 0; i < Count; i++)
            sortList.Add(i);

        CurrentSorters = sorters;
        sortList.Sort(sorter);
        CurrentSorters = null;
        sorters.Clear();
        _sorted = true;
    }

    /// <summary>Where the item that readers see at a position is kept.</summary>
    int Stored(int index)
    {
        ResolveSorters();
        return _sorted && index < sortList.Count ? sortList[index] : index;
    }

    void DropSortView()
    {
        _sorted = false;
        sortList.Clear();
    }
}
