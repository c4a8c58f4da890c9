using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A shape's entry in the tree: a box with room to spare, so that most moves change nothing there.</summary>
sealed class ShapeProxy(HitShape shape) : IDynamicTreeProxy
{
    const float Slack = 1;

    Bounds room;

    public HitShape Shape => shape;

    /// <summary>Made once, as pooled shapes subscribe to their node again and again.</summary>
    public Action Moved { get; } = shape.MarkStale;

    public bool IsQueued { get; set; }

    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public int Layer { get; private set; }

    public ShapeKind Kind { get; private set; }

    /// <summary>Which of the broadphase's trees holds it.</summary>
    public int Tree => TreeOf(Layer, Kind);

    public bool StillFits =>
        Layer == shape.Owner.Layer
        && Kind == KindOf(shape)
        && room.Contains(shape.Bounds.Min)
        && room.Contains(shape.Bounds.Max);

    public static int TreeOf(int layer, ShapeKind kind) => (int)kind * 32 + layer;

    public static ShapeKind KindOf(HitShape shape) =>
        !shape.IsTrigger ? ShapeKind.Solid
        : shape.Body is null ? ShapeKind.Trigger
        : ShapeKind.MovingTrigger;

    public void Refit()
    {
        (Layer, Kind) = (shape.Owner.Layer, KindOf(shape));
        room = shape.Bounds.Grown(shape.Body is null ? 0 : Slack);
    }
}
