namespace Services;

/// <summary>Models that are only made when they are first asked for.</summary>
public sealed class LazyModelList<T>(IItemList list, Func<int, T> create)
    where T : class
{
    readonly List<T?> models = [];

    public int Count => models.Count;

    /// <summary>The models made so far.</summary>
    public IEnumerable<T> Existing => models.OfType<T>();

    public T this[int index] => models[index] ??= create(index);

    /// <summary>Forgets all models and tells the list its new length.</summary>
    public void Reset(int count, bool keepEndEdge = false)
    {
        models.Clear();
        models.AddRange(new T?[count]);
        list.ChangeItemsCount(count, keepEndEdge, keepVelocity: true);
    }

    /// <summary>The list is not told, so that several can go before it is refreshed.</summary>
    public bool Remove(T model) => models.Remove(model);
}
