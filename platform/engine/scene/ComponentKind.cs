/*
 * Keeps one record per component class of its run order and the rosters that its instances join.
 * Building a record first gets the base class's, whose rosters it shares, so a component is listed
 * under its own class and its bases up to SceneComponent. Class listing and frame passes are
 * switched separately.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What reflection has to say about a component class, asked once.</summary>
sealed class ComponentKind
{
    static readonly ConcurrentDictionary<Type, ComponentKind> kinds = [];

    /// <summary>The running components of this class, then those of each of its base classes.</summary>
    readonly Roster[] family;

    /// <summary>The per-frame passes whose callback this class overrides.</summary>
    readonly Roster[] passes;

    ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        Roster[] ancestors = type.BaseType is { } parent && parent != typeof(Entity) ? Of(parent).family : [];
        // Seats follow those of the passes and grow with depth: Count for SceneComponent, Count +
        // 1 for Visual, Count + 2 for MeshVisual, so no two in a family collide.
        family = [new Roster(seat: FramePasses.Count + ancestors.Length), .. ancestors];
        passes = FramePasses.RostersFor(Order, callback => Overrides(type, callback));
    }

    public int Order { get; }
    public Roster Running => family[0];
    public int SeatCount => FramePasses.Count + family.Length;

    /// <summary>
    /// GetOrAdd runs the factory outside its locks, which lets the constructor call this again for
    /// the base class.
    /// </summary>
    public static ComponentKind Of(Type type) => kinds.GetOrAdd(type, static type => new ComponentKind(type));

    public void SetListed(SceneComponent component, bool listed) => Set(family, component, listed);

    public void SetInPasses(SceneComponent component, bool inPasses) => Set(passes, component, inPasses);

    static void Set(Roster[] rosters, SceneComponent component, bool member)
    {
        foreach (Roster roster in rosters)
        {
            if (member)
                roster.Add(component);
            else
                roster.Remove(component);
        }
    }

    /// <summary>
    /// Reflection returns the most derived declaration, so an override inherited from an
    /// intermediate class counts too.
    /// </summary>
    static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(SceneComponent);
}
