using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// An object, its node or one of its components. Any of them reaches the others, and all of them stay
/// readable after destruction: ask <see cref="Existence.Exists"/>.
/// </summary>
public abstract class Entity
{
    private protected Entity() { }

    public WorldObject Owner { get; internal set; } = null!;

    public SpatialNode Node => Owner.node;

    internal virtual bool IsGone => Owner.removed;

    /// <summary>The object's first component of that type, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (SceneComponent component in Owner.components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>The component that the object cannot do without.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}");

    /// <summary>The first such component on the object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeOff = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (SpatialNode child in Node.Children)
        {
            if ((includeOff || child.Owner.IsOn) && child.GetBelow<T>(includeOff) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on the object and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeOff = false)
        where T : class
    {
        var found = new List<T>();
        GetAllBelow(found, includeOff);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for code that must not allocate.</summary>
    public void GetAllBelow<T>(List<T> found, bool includeOff = false)
        where T : class
    {
        foreach (SceneComponent component in Owner.components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SpatialNode child in Node.Children)
        {
            if (includeOff || child.Owner.IsOn)
                child.GetAllBelow(found, includeOff);
        }
    }

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Node.Parent?.GetAbove<T>();
}
