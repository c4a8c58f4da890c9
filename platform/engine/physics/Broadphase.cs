using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Finds the shapes near a place. Moves are only noted, and caught up with at the next question.</summary>
static class Broadphase
{
    static readonly List<ShapeProxy> moved = [];
    static readonly List<IDynamicTreeProxy> found = [];
    static DynamicTree tree = NewTree();
    static int lastSerial;

    public static int NextSerial() => ++lastSerial;

    public static void Add(ShapeProxy proxy)
    {
        proxy.Refit();
        tree.AddProxy(proxy, active: false);
    }

    public static void Remove(ShapeProxy proxy) => tree.RemoveProxy(proxy);

    public static void MarkMoved(ShapeProxy proxy)
    {
        if (!proxy.IsQueued)
            moved.Add(proxy);
        proxy.IsQueued = true;
    }

    /// <summary>The shapes on those layers whose bounds touch the region, oldest first.</summary>
    public static Snapshot<HitShape> Near(Bounds region, LayerMask layers)
    {
        CatchUp();
        tree.Query(found, new JBoundingBox(region.Min, region.Max));

        var shapes = Snapshot<HitShape>.Borrow();
        foreach (IDynamicTreeProxy proxy in found)
        {
            HitShape shape = ((ShapeProxy)proxy).Shape;
            if (layers.Contains(shape.Owner.Layer) && shape.IsRunning && shape.Bounds.Touches(region))
                shapes.Add(shape);
        }
        found.Clear();
        shapes.Sort(static (a, b) => a.Serial - b.Serial);
        return shapes;
    }

    static void CatchUp()
    {
        foreach (ShapeProxy proxy in moved)
        {
            proxy.IsQueued = false;
            if (proxy.Shape.Serial == 0 || !proxy.HasOutgrown)
                continue;
            proxy.Refit();
            tree.Update(proxy);
        }
        moved.Clear();
    }

    /// <summary>The tree's own list of pairs is not used, so it is told to keep none.</summary>
    static DynamicTree NewTree() => new(static (_, _) => false);

    [ClearedAtShutdown]
    static void Clear()
    {
        moved.Clear();
        tree = NewTree();
        lastSerial = 0;
    }
}
