using System.Collections;

namespace Sarvid;

/// <summary>Stands for any list as a sequence whose walks are borrowed and bear appending.</summary>
public sealed class ListEnumerator<T> : IEnumerable<T>
{
    IList<T> _listEnumerator = Array.Empty<T>();

    public ListEnumerator<T> Initialize(IList<T> list)
    {
        _listEnumerator = list;
        return this;
    }

    public IEnumerator<T> GetEnumerator() => ListEnum<T>.Borrow(_listEnumerator);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>The same for an untyped list.</summary>
public sealed class ListEnumerator : IEnumerable
{
    IList _listEnumerator = Array.Empty<object>();

    public ListEnumerator Initialize(IList list)
    {
        _listEnumerator = list;
        return this;
    }

    public IEnumerator GetEnumerator() => ListEnum.Borrow(_listEnumerator);
}
