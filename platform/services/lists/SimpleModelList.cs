/*
 * Keeps ready-made models in order; each addition makes the list refill its cells without losing
 * its scroll speed.
 */
namespace Services;

public sealed class SimpleModelList<T>(IItemList list)
{
    readonly List<T> models = [];

    public int Count => models.Count;

    public T this[int index] => models[index];

    public void Add(T model)
    {
        models.Add(model);
        NotifyChanged();
    }

    public void NotifyChanged() => list.ChangeItemsCount(Count, keepVelocity: true);
}
