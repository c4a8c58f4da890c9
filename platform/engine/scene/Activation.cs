namespace Engine;

/// <summary>Spreads a switch down the tree: first every flag and listing, and only then the callbacks.</summary>
static class Activation
{
    /// <summary>A stack: a callback that switches something works above the entries of the switch that called it.</summary>
    static readonly List<SceneComponent> owed = [];

    static readonly List<(int Order, int Index, SceneComponent Component)> sorting = [];

    public static void Refresh(params ReadOnlySpan<WorldObject> roots)
    {
        int start = owed.Count;
        foreach (WorldObject root in roots)
            Spread(root);

        int end = owed.Count;
        SortByRunOrder(owed, start);
        for (int i = start; i < end; i++)
            owed[i].Refresh();
        owed.RemoveRange(start, end - start);
    }

    /// <summary>Sorts the tail of a list, keeping equals in their order.</summary>
    public static void SortByRunOrder(List<SceneComponent> components, int start)
    {
        for (int i = start; i < components.Count; i++)
            sorting.Add((components[i].kind.Order, i, components[i]));

        sorting.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        foreach (var entry in sorting)
            components[start++] = entry.Component;
        sorting.Clear();
    }

    static void Spread(WorldObject target)
    {
        bool live = target.ShouldBeLive;
        if (target.IsLive == live)
            return;
        target.IsLive = live;

        foreach (SceneComponent component in target.components)
        {
            component.RefreshListing();
            if (!live)
                component.StopAllRoutines();
            owed.Add(component);
        }
        foreach (SpatialNode child in target.node.Children)
            Spread(child.Owner);
    }
}
