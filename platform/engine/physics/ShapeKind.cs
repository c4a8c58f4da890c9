namespace Engine;

/// <summary>What a shape is to the broadphase, each kind in trees of its own.</summary>
enum ShapeKind
{
    Solid,
    Trigger,

    /// <summary>A trigger with a body, such as a shot: it does the looking for its meetings with solid bodies.</summary>
    MovingTrigger,

    /// <summary>
    /// A solid with a body that other bodies may push: kept apart from the solids that stand fast, which are all
    /// that a body walking along the walls has to look at, however crowded the room.
    /// </summary>
    Yielding,
}
