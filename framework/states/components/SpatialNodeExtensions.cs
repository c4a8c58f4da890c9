namespace States;

/// <summary>Searches up and down the tree, starting from an object, its node or any of its components.</summary>
public static class SpatialNodeExtensions
{
    /// <summary>The nearest such script on the object itself or above it.</summary>
    public static T? FirstAncestorOfType<T>(this Entity start)
        where T : class => start.Node.FindInterface<T>() ?? start.Node.Parent?.FirstAncestorOfType<T>();

    /// <summary>The highest such component above the object.</summary>
    public static T? LastAncestorOfType<T>(this Entity start)
        where T : class =>
        start.Node.Parent is { } parent
            ? parent.LastAncestorOfType<T>() ?? parent.Owner.FindInterface<T>()
            : null;

    public static T? GetInterface<T>(this WorldObject target)
        where T : class => target.Node.FindInterface<T>();

    public static T[] GetInterfaces<T>(this WorldObject target)
        where T : class => [.. target.Components.ToArray().Where(each => each.IsScript).OfType<T>()];

    /// <summary>Every such component on the object and below it, switched on or not.</summary>
    public static T[] GetAllComponentsInChildren<T>(this Entity start)
        where T : class => [.. start.GetAllBelow<T>(includeOff: true)];

    public static void GetAllComponentsInChildren<T>(this Entity start, List<T> found)
        where T : class => start.GetAllBelow(found, includeOff: true);

    /// <summary>This form skips an object without a name, and everything below it.</summary>
    public static void GetAllComponentsInChildren(this Entity start, Type type, List<SceneComponent> found)
    {
        if (start.Owner.Name is "")
            return;

        foreach (SceneComponent component in start.Owner.Components)
        {
            if (type.IsInstanceOfType(component))
                found.Add(component);
        }
        foreach (SpatialNode child in start.Node.Children)
            child.GetAllComponentsInChildren(type, found);
    }

    /// <summary>Enables exactly those shapes whose own object is switched on.</summary>
    public static void EnableColliders(this SceneComponent start)
    {
        foreach (HitShape shape in start.GetAllBelow<HitShape>(includeOff: true))
            shape.Enabled = shape.Owner.IsOn;
    }

    public static void DisableColliders(this SceneComponent start)
    {
        foreach (HitShape shape in start.GetAllBelow<HitShape>(includeOff: true))
            shape.Enabled = false;
    }
}
