using System.Collections;

namespace Sarvid;

/// <summary>A walk over a list, borrowed for the frame.</summary>
public sealed class ListEnum<T> : ListCursor<IList<T>>, IEnumerator<T>
{
    public T Current => List[index];
    object? IEnumerator.Current => Current;

    /// <summary>Lets go of the list. The walk itself goes back at the end of the frame.</summary>
    public void Dispose() => ReInitialize();

    internal static ListEnum<T> Borrow(IList<T> list)
    {
        ListEnum<T> walk = Recycler.New<ListEnum<T>>(0);
        walk.PointAt(list, list.Count);
        return walk;
    }
}

/// <summary>The same over an untyped list.</summary>
public sealed class ListEnum : ListCursor<IList>, IEnumerator
{
    public object? Current => List[index];

    internal static ListEnum Borrow(IList list)
    {
        ListEnum walk = Recycler.New<ListEnum>(0);
        walk.PointAt(list, list.Count);
        return walk;
    }
}
