/*
 * Turns the animation events of an object into runs of state code. OnCreated subscribes to
 * VelmorEvents and makes one machine per layer, in layer order; from then on state changes, timed
 * events, ticks and transitions arrive through the handlers. Packets carry state hashes, which
 * definitions maps to the states that chains have filled in. A machine is made ambient before the
 * code of its current state runs, because that code finds its machine through static members.
 */
namespace States;

/// <summary>
/// One state machine for each animation layer of an object, kept in step with it by the
/// <see cref="VelmorEvents"/> beside it. Without a controller it has no layers.
/// </summary>
public sealed partial class VelmorStates : SceneComponent
{
    const int NextTickSlots = 1000;

    readonly Index<int, VelmorState> definitions = [];
    readonly List<Machine<VelmorState>> layerMachines = [];

    /// <summary>Taken from the machine visited last, to run at the next visit to any.</summary>
    Action[] nextTimeCall = new Action[NextTickSlots];
    /// <summary>
    /// Only this many leading slots of nextTimeCall are pending; those beyond may still hold
    /// actions that have run.
    /// </summary>
    int numberToCall;

    public VelmorEvents? events { get; private set; }
    public AnimationController? animationController { get; private set; }

    /// <summary>The machine that <see cref="Call"/> visited last.</summary>
    public Machine? machine { get; private set; }

    /// <summary>Runs the action of that name in each layer's current state.</summary>
    public void Call(string functionName)
    {
        foreach (Machine layer in layerMachines)
            Visit(layer)[functionName]();
    }

    public void Call<T>(string functionName, T parameter)
    {
        foreach (Machine layer in layerMachines)
            Visit(layer).GetAction<T>(functionName)?.Invoke(parameter);
    }

    /// <summary>Actions that are appended meanwhile wait for the next time.</summary>
    public static void CallFunctions(List<Action> actions)
    {
        // The count taken at the start leaves out additions; the second test keeps the index valid
        // when an action removes entries.
        for (int i = 0, count = actions.Count; i < count && i < actions.Count; i++)
            actions[i]();
    }

    public static void CallFunctions(Action[] actions, int count)
    {
        for (int i = 0; i < count; i++)
            actions[i]();
    }

    protected override void OnCreated()
    {
        events = Get<VelmorEvents>();
        animationController = GetBelow<AnimationController>();
        if (events is not null)
        {
            events.OnStateChanged += HandleStateChange;
            events.OnEvent += HandleOnEvent;
            events.OnAnimationTick += HandleOnAnimationTick;
            events.OnTransitionStarted += HandleTransition;
        }

        // Without a controller the comparison with null is false and the loop is skipped. The
        // layer number is also the index into layerMachines.
        for (int layer = 0; layer < animationController?.LayerCount; layer++)
        {
            layerMachines.Add(new Machine<VelmorState>(Node, StartRoutine, () => animationController));
            layerNumbers[animationController.LayerName(layer)] = layer;
        }
    }

    protected override void OnRemoved()
    {
        if (events is not null)
        {
            events.OnStateChanged -= HandleStateChange;
            events.OnEvent -= HandleOnEvent;
            events.OnAnimationTick -= HandleOnAnimationTick;
            events.OnTransitionStarted -= HandleTransition;
        }

        foreach (Machine layer in layerMachines)
        {
            layer.BecomeAmbient();
            layer.Dispose();
        }
    }

    StateDefinition Visit(Machine layer)
    {
        machine = layer;
        layer.BecomeAmbient();
        return layer.state;
    }

    void HandleStateChange(VelmorEvents.AnimationPacket packet)
    {
        // A disabled layer keeps its current state.
        if (!Monitor.IsLayerEnabled(packet.layer))
            return;
        Machine<VelmorState> layer = layerMachines[packet.layer];
        layer.BecomeAmbient();
        layer.state = definitions[packet.nextState];
    }

    void HandleTransition(VelmorEvents.AnimationPacket packet)
    {
        // Leaving comes before entering, and each has its own try, so a failing exit action does
        // not stop the entry actions.
        Announce(packet.currentState, packet.nextState, static (left, to) => left.DoTransitionOut(to));
        Announce(
            packet.nextState,
            packet.currentState,
            static (entered, from) => entered.DoTransitionIn(from)
        );
    }

    void Announce(int state, int otherState, Action<VelmorState, int> announcement)
    {
        // No machine switches here, so only the controller is set for the actions.
        StateDefinition.animationController = animationController;
        try
        {
            announcement(definitions[state], otherState);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void HandleOnEvent(VelmorEvents.Event timed)
    {
        foreach (Machine<VelmorState> layer in layerMachines)
        {
            layer.BecomeAmbient();
            layer.state?.DoEvent(timed.name);
        }
    }

    void HandleOnAnimationTick(VelmorEvents.AnimationPacket packet)
    {
        foreach (Machine<VelmorState> layer in layerMachines)
        {
            layer.BecomeAmbient();
            if (layer.state is null)
                continue;
            PassOnNextTickActions(layer);
            // The state is read again, since a pending action may have changed it.
            layer.state?.DoTick();
        }
    }

    /// <summary>If one of the pending actions throws, the rest are dropped with it.</summary>
    void PassOnNextTickActions(Machine layer)
    {
        // Runs what the previous visit took, then takes this machine's queue. With two layers that
        // both have a state, what layer 0 queued is taken at its visit and runs at layer 1's visit
        // in the same tick; with one layer it waits for the next tick.
        int pending = numberToCall;
        numberToCall = 0;
        CallFunctions(nextTimeCall, pending);

        numberToCall = layer.nextFunctions.Count;
        // The old contents have run, so a larger array needs no copying: 1001 functions get 1001
        // new slots.
        if (numberToCall > nextTimeCall.Length)
            nextTimeCall = new Action[numberToCall];
        layer.nextFunctions.CopyTo(nextTimeCall);
        layer.nextFunctions.Clear();
    }
}
