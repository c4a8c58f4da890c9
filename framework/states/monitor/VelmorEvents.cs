namespace States;

/// <summary>
/// Watches the animation controller on or below its object, and once a tick reports each enabled layer's timed
/// events, transitions and state changes. An exception from a listener ends that tick.
/// </summary>
public sealed partial class VelmorEvents : SceneComponent
{
    /// <summary>Which layers are watched, by number. Layers beyond the list are.</summary>
    public List<bool> layerEnabled = [];

    /// <summary>Read once, at creation.</summary>
    public List<Event> events = [];

    [Transient]
    public AnimationController? animationController;

    readonly Index<int, List<Event>> eventMap = [];
    readonly Index<int, AnimationEventInfo> eventData = [];

    bool shouldRun;

    /// <summary>Raised first in every tick.</summary>
    public event Action? perTick;

    /// <summary>Announces every change of state, also one without a cross-fade.</summary>
    public event Action<AnimationPacket>? OnTransitionStarted;

    public event Action<AnimationPacket>? OnTransitionEnded;
    public event Action<AnimationPacket>? OnStateChanged;

    /// <summary>Raised last for each enabled layer.</summary>
    public event Action<AnimationPacket>? OnAnimationTick;

    public event Action<Event>? OnEvent;

    /// <summary>The monitor whose tick is running.</summary>
    public static VelmorEvents? current { get; private set; }

    /// <summary>The state of the layer that is being reported.</summary>
    public static LayerStateInfo currentStateInfo { get; private set; }

    bool TicksWithPhysics => animationController is { StepsWithPhysics: true };

    public bool IsLayerEnabled(int layer) => layer >= layerEnabled.Count || layerEnabled[layer];

    public void AddPerTickFunction(Action action) => perTick += action;

    public void RemovePerTickFunction(Action action) => perTick -= action;

    public void FireOnTransitionStarted(AnimationPacket packet) => OnTransitionStarted?.Invoke(packet);

    public void FireOnTransitionEnded(AnimationPacket packet) => OnTransitionEnded?.Invoke(packet);

    public void FireOnStateChanged(AnimationPacket packet) => OnStateChanged?.Invoke(packet);

    public void FireOnAnimationTick(AnimationPacket packet) => OnAnimationTick?.Invoke(packet);

    /// <summary>One tick.</summary>
    public void DoUpdate()
    {
        current = this;
        perTick?.Invoke();
        PerformMappings();
        if (animationController.IfExists() is not { } controller)
            return;

        for (int layer = 0; layer < controller.LayerCount; layer++)
        {
            if (!IsLayerEnabled(layer))
                continue;
            currentStateInfo = controller.CurrentState(layer);
            eventData[layer].ProcessLayer(this, AnimationPacket.Read(controller, layer, currentStateInfo));
        }
    }

    protected override void OnCreated()
    {
        animationController = GetBelow<AnimationController>();
        foreach (Event timed in events)
            eventMap[timed.StateHash].Add(timed);
    }

    protected override void OnPhysicsStep()
    {
        if (shouldRun && TicksWithPhysics)
            DoUpdate();
    }

    protected override void OnLateFrame()
    {
        shouldRun = true;
        if (!TicksWithPhysics)
            DoUpdate();
    }

    protected override void OnRemoved()
    {
        floatMappings.Clear();
        intMappings.Clear();
        boolMappings.Clear();
        vectorMappings.Clear();
    }

    [ClearedAtShutdown]
    static void Clear() => (current, currentStateInfo) = (null, default);
}
