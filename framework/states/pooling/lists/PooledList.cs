/*
 * Keeps items in insertion order and lets a sort change only how they are read. The indexer asks
 * Stored for the kept position, and IndexOf, CopyTo and walks read through the indexer, so they
 * follow the sorted order. Once AddRange, Insert, RemoveAt or Clear has dropped a built view,
 * reads follow insertion order until a sorter is set again.
 */
using System.Collections;

namespace Sarvid;

/// <summary>A list from the <see cref="Recycler"/>. Walking it through an interface allocates nothing.</summary>
public sealed partial class PooledList<T> : PooledListBase, IList<T>, IList
{
    readonly List<T> _myList = [];

    public override int Size => _myList.Count;
    public int Count => _myList.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _myList[Stored(index)];
        set => _myList[Stored(index)] = value;
    }

    /// <summary>
    /// Leaves a built view standing: after three sorted items, a fourth has no entry in sortList
    /// and is read at index 3, behind them.
    /// </summary>
    public void Add(T item) => _myList.Add(item);

    public void AddRange(IEnumerable<T> items)
    {
        DropSortView();
        _myList.AddRange(items);
    }

    public void Insert(int index, T item)
    {
        DropSortView();
        _myList.Insert(index, item);
    }

    public bool Remove(T item) => _myList.Remove(item);

    public void RemoveAt(int index)
    {
        DropSortView();
        _myList.RemoveAt(index);
    }

    public void Clear()
    {
        _myList.Clear();
        sorters.Clear();
        simpleSorter = null;
        DropSortView();
    }

    public bool Contains(T item) => _myList.Contains(item);

    public int IndexOf(T item)
    {
        for (int i = 0; i < Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(this[i], item))
                return i;
        }
        return -1;
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        for (int i = 0; i < Count; i++)
            array[arrayIndex + i] = this[i];
    }

    /// <summary>Visits the items that the list holds now, whatever is appended meanwhile.</summary>
    public IEnumerator<T> GetEnumerator() => ListEnum<T>.Borrow(this);
}
