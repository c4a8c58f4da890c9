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

    public bool IsTrigger { get; private set; }

    /// <summary>Which of the broadphase's trees holds it.</summary>
    public int Tree => TreeOf(Layer, IsTrigger);

    public bool StillFits =>
        Layer == shape.Owner.Layer
        && IsTrigger == shape.IsTrigger
        && room.Contains(shape.Bounds.Min)
        && room.Contains(shape.Bounds.Max);

    public static int TreeOf(int layer, bool trigger) => trigger ? 32 + layer : layer;

    public void Refit()
    {
        (Layer, IsTrigger) = (shape.Owner.Layer, shape.IsTrigger);
        room = shape.Bounds.Grown(shape.Body is null ? 0 : Slack);
    }
}
