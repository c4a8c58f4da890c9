namespace Engine;

/// <summary>What a shape is to the broadphase, each kind in trees of its own.</summary>
enum ShapeKind
{
    Solid,
    Trigger,

    /// <summary>A trigger with a body, such as a shot: it does the looking for its meetings with solid bodies.</summary>
    MovingTrigger,
}
