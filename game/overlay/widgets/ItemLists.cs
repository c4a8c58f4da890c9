namespace Orvel_UI;

/// <summary>Lists of elements whose first entry is authored and whose others are copies of it.</summary>
static class ItemLists
{
    /// <summary>The entry at a place in the list, or just past its end, ready to be filled in.</summary>
    public static T Entry<T>(this List<T> items, int index, string copyName)
        where T : UIObject, new()
    {
        if (index == items.Count)
            items.Add(
                new T { rootObj = items[0].rootObj is { } template ? UI.Clone(template, copyName) : null }
            );
        items[index].Init();
        return items[index];
    }

    /// <summary>Hides and forgets all but the first entries, if need be the authored one too.</summary>
    public static void KeepFirst<T>(this List<T> items, int count)
        where T : UIObject
    {
        foreach (T spare in items.Skip(count))
            spare.rootObj?.IsOn = false;
        items.RemoveRange(count, items.Count - count);
    }

    public static int IndexOfRoot<T>(this List<T> items, WorldObject root)
        where T : UIObject => items.FindIndex(item => item.rootObj == root);
}
