using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Finds the shapes near a place. Moves are only noted, and caught up with at the next question.</summary>
static class Broadphase
{
    static readonly List<ShapeProxy> moved = [];
    static readonly List<IDynamicTreeProxy> found = [];

    /// <summary>
    /// A tree for each layer, so that hundreds of shots never have to look at one another, and the triggers of a
    /// layer in trees of their own, so that pushing bodies apart never wades through the shots around them, and
    /// a body's survey of what it touches leaves the moving triggers to report themselves.
    /// </summary>
    static readonly DynamicTree?[] trees = new DynamicTree?[4 * 32];

    /// <summary>The flying triggers, by the same index as the trees.</summary>
    static readonly ShapeGrid?[] grids = new ShapeGrid?[4 * 32];

    static LayerMask usedLayers;
    static int lastSerial;
    static int question;

    public static int NextSerial() => ++lastSerial;

    public static void Add(ShapeProxy proxy)
    {
        proxy.Refit();
        usedLayers = usedLayers.With(proxy.Layer);

        if (proxy.InGrid)
        {
            (grids[proxy.Tree] ??= new ShapeGrid()).Add(proxy);
            return;
        }

        // The tree's own list of pairs is not used, so it is told to keep none.
        DynamicTree tree = trees[proxy.Tree] ??= new DynamicTree(static (_, _) => false);
        tree.AddProxy(proxy, active: false);
    }

    public static void Remove(ShapeProxy proxy)
    {
        if (proxy.InGrid)
            grids[proxy.Tree]?.Remove(proxy);
        else
            trees[proxy.Tree]?.RemoveProxy(proxy);
    }

    public static void MarkMoved(ShapeProxy proxy)
    {
        if (!proxy.IsQueued)
            moved.Add(proxy);
        proxy.IsQueued = true;
    }

    /// <summary>The shapes on those layers whose bounds touch the region, oldest first.</summary>
    public static Snapshot<HitShape> Near(Bounds region, LayerMask layers, bool triggers = true) =>
        Near(region, layers, triggers, movingTriggers: triggers);

    /// <param name="movingTriggers">Whether the triggers with a body are among them.</param>
    /// <param name="fixedSolids">Whether the solids that no body pushes are among them.</param>
    /// <param name="yielding">Whether the solids that bodies push are among them.</param>
    public static Snapshot<HitShape> Near(
        Bounds region,
        LayerMask layers,
        bool triggers,
        bool movingTriggers,
        bool fixedSolids = true,
        bool yielding = true
    )
    {
        CatchUp();
        var box = new JBoundingBox(region.Min, region.Max);
        question++;
        for (uint left = layers.Bits & usedLayers.Bits; left != 0; left &= left - 1)
        {
            int layer = (int)uint.TrailingZeroCount(left);
            if (fixedSolids)
                Query(ShapeProxy.TreeOf(layer, ShapeKind.Solid), region, box);
            if (yielding)
                Query(ShapeProxy.TreeOf(layer, ShapeKind.Yielding), region, box);
            if (triggers)
                Query(ShapeProxy.TreeOf(layer, ShapeKind.Trigger), region, box);
            if (movingTriggers)
                Query(ShapeProxy.TreeOf(layer, ShapeKind.MovingTrigger), region, box);
        }

        var shapes = Snapshot<HitShape>.Borrow();
        foreach (IDynamicTreeProxy proxy in found)
        {
            HitShape shape = ((ShapeProxy)proxy).Shape;
            if (shape.IsRunning && shape.Bounds.Touches(region))
                shapes.Add(shape);
        }
        found.Clear();
        shapes.Sort(static (a, b) => a.Serial - b.Serial);
        return shapes;
    }

    static void Query(int index, Bounds region, in JBoundingBox box)
    {
        trees[index]?.Query(found, box);
        grids[index]?.Query(found, region, question);
    }

    static void CatchUp()
    {
        foreach (ShapeProxy proxy in moved)
        {
            proxy.IsQueued = false;
            if (proxy.Shape.Serial == 0 || proxy.StillFits)
                continue;
            Remove(proxy);
            Add(proxy);
        }
        moved.Clear();
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        moved.Clear();
        Array.Clear(trees);
        Array.Clear(grids);
        usedLayers = default;
        lastSerial = 0;
    }
}
