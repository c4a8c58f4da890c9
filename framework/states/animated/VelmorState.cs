namespace States;

/// <summary>
/// One animation state of one object, as <see cref="VelmorStates"/> hands it out. A chain of calls says what
/// happens in it: <c>states["Body.Slam"].At(0.4f, Strike).Finally(Recover)</c>.
/// </summary>
public partial class VelmorState : StateDefinition
{
    readonly Index<string, List<Action>> eventFunctions = [];
    readonly Index<int, List<Action>> transitionIn = [];
    readonly Index<int, List<Action>> transitionOut = [];

    Action? tickFunctions;

    /// <summary>The tick functions of this entry.</summary>
    Action? tempTickFunctions;

    Action? transitionInFunctions;
    Action? transitionOutFunctions;

    public static new VelmorState? current
    {
        get => StateDefinition.current as VelmorState;
        set => StateDefinition.current = value;
    }

    public static VelmorState New => new();

    /// <summary>The controller of the object that last handed the state out by name.</summary>
    internal AnimationController? NamedBy { get; set; }

    public override void DoStartActions()
    {
        tempTickFunctions = null;
        base.DoStartActions();
    }

    public void DoTick()
    {
        tickFunctions?.Invoke();
        tempTickFunctions?.Invoke();
    }

    public void DoTransitionIn(int stateFrom)
    {
        transitionInFunctions?.Invoke();
        VelmorStates.CallFunctions(transitionIn[stateFrom]);
    }

    public void DoTransitionOut(int stateTo)
    {
        transitionOutFunctions?.Invoke();
        VelmorStates.CallFunctions(transitionOut[stateTo]);
    }

    /// <summary>Also takes out tick functions and transition actions, but no event actions.</summary>
    public override VelmorState Remove(object toRemove)
    {
        base.Remove(toRemove);
        if (toRemove is not Action action)
            return this;

        tickFunctions -= action;
        transitionInFunctions -= action;
        transitionOutFunctions -= action;
        foreach (List<Action> actions in transitionIn.Values.Concat(transitionOut.Values))
            actions.Remove(action);
        return this;
    }

    internal void DoEvent(string name) => VelmorStates.CallFunctions(eventFunctions[name]);

    VelmorState With(Action addition)
    {
        addition();
        return this;
    }
}
