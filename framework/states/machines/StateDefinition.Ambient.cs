namespace States;

// State code takes no arguments and finds its context here. A machine sets these before each step of a
// task or update function, and they mean nothing outside that step.
public partial class StateDefinition
{
    /// <summary>The empty state in which every machine begins.</summary>
    public static StateDefinition nothing { get; private set; } = new();

    public static StateDefinition? current { get; set; }

    /// <summary>Also set while an animation notification is dispatched.</summary>
    public static Machine? machine { get; set; }

    /// <summary>Also set while an animation notification is dispatched.</summary>
    public static AnimationController? animationController { get; set; }

    public static PhysicsBody? physicsBody { get; set; }
    public static SpatialNode? spatialNode { get; set; }
    public static WorldObject? worldObject { get; set; }

    /// <summary>Real seconds since the task's previous step; at its first, the frame's game time.</summary>
    public static float realDeltaTime { get; set; }

    private protected static AnimationController AmbientController =>
        animationController ?? throw new InvalidOperationException("The state runs on nothing animated");

    private protected static LayerStateInfo InfoOf(int layer) => AmbientController.CurrentState(layer);

    [ClearedAtShutdown]
    static void Clear()
    {
        nothing = new StateDefinition();
        (current, machine, animationController) = (null, null, null);
        (physicsBody, spatialNode, worldObject, realDeltaTime) = (null, null, null, 0);
    }
}
