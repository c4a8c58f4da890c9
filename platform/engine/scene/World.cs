namespace Engine;

/// <summary>Everything that exists: the current scene and the objects kept from earlier ones.</summary>
public static class World
{
    /// <summary>The top-level objects, each with a number that gives their order.</summary>
    static readonly Dictionary<WorldObject, long> roots = [];

    static long rootsMade;

    /// <summary>The running components of a type, oldest first.</summary>
    public static RunningComponents<T> Each<T>()
        where T : SceneComponent => new();

    /// <summary>The first running component of a type; cheap enough for every frame.</summary>
    public static T? Find<T>()
        where T : SceneComponent
    {
        RunningComponents<T> running = Each<T>();
        return running.MoveNext() ? running.Current : null;
    }

    public static List<T> FindAll<T>()
        where T : SceneComponent => [.. Each<T>()];

    /// <summary>The first live object with that tag, found by walking the whole tree.</summary>
    public static WorldObject? FindTagged(string tag) =>
        Objects().FirstOrDefault(o => o.IsLive && o.Tag == tag);

    /// <summary>The first live object of that name, found by walking the whole tree.</summary>
    public static WorldObject? FindNamed(string name) =>
        Objects().FirstOrDefault(o => o.IsLive && o.Name == name);

    /// <summary>The one component of its type, made on first use on an object that outlives scenes.</summary>
    public static T Keep<T>()
        where T : SceneComponent, new() =>
        Find<T>() ?? new WorldObject(typeof(T).Name) { KeptAcrossScenes = true }.Add<T>();

    /// <summary>Every object, live or not, parents before their children.</summary>
    public static IEnumerable<WorldObject> Objects() => Roots().SelectMany(Subtree);

    /// <summary>Brings finished trees to life, all of them findable before any is called.</summary>
    internal static void Admit(ReadOnlySpan<WorldObject> trees)
    {
        foreach (WorldObject tree in trees)
        {
            Wake(tree);
            Refile(tree);
        }
        Activation.Refresh(trees);
    }

    internal static void Refile(WorldObject target)
    {
        if (target.node.Parent is null && !target.dormant)
            roots.TryAdd(target, rootsMade++);
        else
            roots.Remove(target);
    }

    internal static void Forget(WorldObject target) => roots.Remove(target);

    internal static void DestroyAll(bool keptToo)
    {
        // Parting callbacks can leave new objects behind.
        while (Roots().Where(root => keptToo || !root.KeptAcrossScenes).ToArray() is { Length: > 0 } doomed)
        {
            foreach (WorldObject root in doomed.OrderBy(root => root.KeptAcrossScenes))
                root.DestroyNow();
        }
    }

    static IEnumerable<WorldObject> Roots() => roots.OrderBy(root => root.Value).Select(root => root.Key);

    static IEnumerable<WorldObject> Subtree(WorldObject top) =>
        top.node.Children.ToArray().SelectMany(child => Subtree(child.Owner)).Prepend(top);

    static void Wake(WorldObject target)
    {
        target.dormant = false;
        foreach (SpatialNode child in target.node.Children)
            Wake(child.Owner);
    }
}
