using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named thing in the world: a node and the components that give it looks and behaviour.</summary>
public sealed class WorldObject : Entity
{
    internal readonly SpatialNode node;
    internal readonly List<SceneComponent> components = [];

    /// <summary>Counts the changes to <see cref="components"/>, for those that keep a digest of them.</summary>
    internal int componentsEdition;
    internal bool removed;

    /// <summary>Set while it is part of a template or still being put together: nothing on it runs.</summary>
    internal bool dormant = true;

    bool dying;

    /// <summary>Makes an empty object in the current scene, at its parent's origin.</summary>
    public WorldObject(string name, SpatialNode? parent = null)
        : this(name, on: true)
    {
        node.Link(parent);
        World.Admit([this]);
    }

    internal WorldObject(string name, bool on)
    {
        Owner = this;
        node = new SpatialNode(this);
        Name = name;
        IsOn = on;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (SceneComponent component in components)
                (component as HitShape)?.MarkStale();
        }
    }

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Activation.Refresh(this);
        }
    }

    /// <summary>In the world, with itself and everything above it switched on.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Whether this top-level object outlives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    public ReadOnlySpan<SceneComponent> Components => CollectionsMarshal.AsSpan(components);

    internal bool ShouldBeLive => IsOn && !dormant && !dying && (node.Parent?.Owner.IsLive ?? true);

    /// <summary>Adds a component; <paramref name="setUp"/> runs before its first callback.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : SceneComponent, new() => Get<T>() ?? Add<T>();

    /// <summary>A copy of the object as it now stands, with the same local pose under <paramref name="parent"/>.</summary>
    public WorldObject Instantiate(SpatialNode? parent = null) => Admit(CopyUnder(parent));

    /// <summary>A copy of the object as it now stands, at a pose in the world.</summary>
    public WorldObject Instantiate(Vec3 position, Quat rotation, SpatialNode? parent = null)
    {
        WorldObject copy = CopyUnder(parent);
        copy.node.SetPose(position, rotation);
        return Admit(copy);
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after seconds of game time.</summary>
    public void Destroy(float delay = 0) => Disposal.Add(this, delay);

    public void DestroyNow()
    {
        if (dying || dormant)
            return;
        dying = true;
        Activation.Refresh(this);

        foreach (SceneComponent component in components.ToArray())
            component.End();
        foreach (SpatialNode child in node.Children.ToArray())
        {
            // A callback may have rescued it.
            if (child.Parent == node)
                child.Owner.DestroyNow();
        }

        var (position, rotation) = (node.Position, node.Rotation);
        node.Link(null);
        node.SetPose(position, rotation);
        removed = true;
        World.Forget(this);
    }

    /// <summary>Calls the method of that name on every component that has one; says whether any had.</summary>
    /// <param name="argument">Passed to a method that takes one; a text is read as the parameter's type.</param>
    public bool Send(string message, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < components.Count; i++)
            received |= Messages.Deliver(components[i], message, argument);
        return received;
    }

    public override string ToString() => node.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Attach(SceneComponent component)
    {
        component.Owner = this;
        components.Add(component);
        componentsEdition++;
    }

    internal void OnReparented()
    {
        World.Refile(this);
        Activation.Refresh(this);
    }

    static WorldObject Admit(WorldObject copy)
    {
        World.Admit([copy]);
        return copy;
    }

    WorldObject CopyUnder(SpatialNode? parent)
    {
        WorldObject copy = ObjectCopier.Copy(this);
        copy.node.Link(parent);
        return copy;
    }
}
