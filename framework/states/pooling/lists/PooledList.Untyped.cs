/*
 * Lets code that knows only IList use the pooled list, by casting each value to T and passing it
 * to the typed members.
 */
using System.Collections;

namespace Sarvid;

public sealed partial class PooledList<T>
{
    bool IList.IsFixedSize => false;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => this;

    object? IList.this[int index]
    {
        get => this[index];
        set => this[index] = Typed(value);
    }

    int IList.Add(object? value)
    {
        // Insert, unlike the typed Add, drops a built sort view.
        Insert(Count, Typed(value));
        return Count - 1;
    }

    bool IList.Contains(object? value) => Contains(Typed(value));

    int IList.IndexOf(object? value) => IndexOf(Typed(value));

    void IList.Insert(int index, object? value) => Insert(index, Typed(value));

    void IList.Remove(object? value)
    {
        DropSortView();
        Remove(Typed(value));
    }

    /// <summary>
    /// The index is one that readers see, so it is translated while the view still stands; RemoveAt
    /// then drops the view.
    /// </summary>
    void IList.RemoveAt(int index) => RemoveAt(Stored(index));

    void ICollection.CopyTo(Array array, int index)
    {
        for (int i = 0; i < Count; i++)
            array.SetValue(this[i], index + i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static T Typed(object? value) => (T)value!;
}
