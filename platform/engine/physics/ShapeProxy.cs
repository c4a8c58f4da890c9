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

    /// <summary>
    /// A flying trigger, such as a shot, is kept in a grid, as it is filed anew so often and among so many like it;
    /// every other shape is kept in a tree.
    /// </summary>
    public bool InGrid => Kind == ShapeKind.MovingTrigger;

    public Bounds Room => room;

    /// <summary>Its place in its grid's list of all the shapes there.</summary>
    public int GridIndex { get; set; }

    /// <summary>The grid squares that it lies in, and its place in the list of each.</summary>
    public List<(long Key, int Index)> Squares { get; } = [];

    /// <summary>The last question of the grid that found it, so that it is found once however many squares it covers.</summary>
    public int Question { get; set; }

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
        shape.IsTrigger ? (shape.Body is null ? ShapeKind.Trigger : ShapeKind.MovingTrigger)
        : shape.Body is { Freedom: var freedom } && freedom != Vec3.Zero ? ShapeKind.Yielding
        : ShapeKind.Solid;

    public void Refit()
    {
        (Layer, Kind) = (shape.Owner.Layer, KindOf(shape));
        room = shape.Bounds.Grown(shape.Body is null ? 0 : Slack);
    }

    public void MovedInSquare(long key, int index)
    {
        for (int i = 0; i < Squares.Count; i++)
        {
            if (Squares[i].Key == key)
                Squares[i] = (key, index);
        }
    }
}
