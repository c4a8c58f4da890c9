using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The running bodies of one physics step and their running shapes, found by a single walk of each body's
/// shapes: nothing in the step before the callbacks can switch a shape, and in a crowd every further walk
/// of them is a further trip to memory for each of them.
/// </summary>
static class StepBodies
{
    static readonly List<PhysicsBody> bodies = [];

    /// <summary>By the same index as the bodies: the one that pushes and is pushed, if the body has one.</summary>
    static readonly List<HitShape?> solids = [];

    /// <summary>Body by body, each body's in the order of its components.</summary>
    static readonly List<HitShape> shapes = [];

    public static int Count => bodies.Count;

    public static ReadOnlySpan<HitShape> Shapes => CollectionsMarshal.AsSpan(shapes);

    public static PhysicsBody Body(int index) => bodies[index];

    public static HitShape? Solid(int index) => solids[index];

    public static void Gather()
    {
        Clear();
        foreach (PhysicsBody body in World.Each<PhysicsBody>())
        {
            HitShape? solid = null;
            foreach (HitShape shape in body.Shapes)
            {
                if (!shape.IsRunning)
                    continue;
                shapes.Add(shape);
                if (solid is null && !shape.IsTrigger)
                    solid = shape;
            }
            bodies.Add(body);
            solids.Add(solid);
        }
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        bodies.Clear();
        solids.Clear();
        shapes.Clear();
    }
}
