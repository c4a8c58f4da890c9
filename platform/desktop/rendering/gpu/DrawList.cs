using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A frame's things to draw, put in the order of their keys without moving or allocating them.</summary>
sealed class DrawList<T>
{
    const int IndexBits = 18;
    const long IndexMask = (1 << IndexBits) - 1;

    readonly List<T> items = [];
    readonly List<long> order = [];

    public int Count => items.Count;

    public ref readonly T this[int place] =>
        ref CollectionsMarshal.AsSpan(items)[(int)(order[place] & IndexMask)];

    /// <param name="rank">Decides first; a small number.</param>
    /// <param name="key">Decides within a rank; from 0 to about a thousand million.</param>
    public void Add(in T item, int rank, int key)
    {
        order.Add(((long)rank << 30 | (uint)key) << IndexBits | (uint)items.Count);
        items.Add(item);
    }

    public void Sort() => order.Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }
}
