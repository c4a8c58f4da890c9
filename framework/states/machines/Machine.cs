using System.Diagnostics.CodeAnalysis;

namespace States;

/// <summary>
/// One object's state machine. A switch first lets the old state's exit tasks finish, then cancels whatever
/// that state was running and starts the new one. Without exit tasks all of it happens inside the write.
/// </summary>
public partial class Machine(
    SpatialNode node,
    Func<IEnumerator, TimedRoutine> startRoutine,
    Func<AnimationController?> getAnimationController
) : IDisposable
{
    /// <summary>Actions that wait for the next animation tick.</summary>
    public readonly List<Action> nextFunctions = [];

    StateDefinition _state = StateDefinition.nothing;

    /// <summary>A machine whose routines run on <see cref="StateMachineExtensions.Permanent"/>.</summary>
    public Machine(SpatialNode node)
        : this(node, task => StateMachineExtensions.StartRoutine(task), node.Get<AnimationController>) { }

    /// <summary>Run once, when the next switch begins.</summary>
    public event Action? exitFunctions;

    /// <summary>Run every frame until the next switch begins.</summary>
    public event Action? updateFunctions;

    public SpatialNode spatialNode { get; } = node;
    public Func<IEnumerator, TimedRoutine>? StartRoutine { get; set; } = startRoutine;
    public Func<AnimationController?>? GetAnimationController { get; set; } = getAnimationController;

    /// <summary>Writing the current state leaves it and enters it anew.</summary>
    public StateDefinition state
    {
        get => _state;
        set
        {
            int begun = switchesBegun;
            Start(ProcessExitFunctions(value));
            // The host of a switched-off object turns the switch away before its first step.
            if (switchesBegun == begun)
                Log.Error($"the machine of {spatialNode.Owner} is switched off and cannot enter {value}");
        }
    }

    public void Next(Action action) => nextFunctions.Add(action);

    public void Finally(Action action) => exitFunctions += action;

    public void Update(Action action) => updateFunctions += action;

    /// <summary>Holds a bool parameter of the controller on until the next switch begins.</summary>
    public void IssueCommand(string command)
    {
        AnimationController controller =
            FindController() ?? throw new InvalidOperationException($"{spatialNode.Owner} is not animated");
        controller.SetBool(command, true);
        Finally(() => controller.SetBool(command, false));
    }

    public virtual void Dispose()
    {
        StartRoutine = null;
        GetAnimationController = null;
    }

    AnimationController? FindController() =>
        GetAnimationController is { } getter ? getter() : spatialNode.Get<AnimationController>();

    TimedRoutine Start(IEnumerator routine)
    {
        ObjectDisposedException.ThrowIf(StartRoutine is null, this);
        return StartRoutine(routine);
    }
}

/// <summary>A machine for one kind of state.</summary>
public class Machine<T> : Machine
    where T : StateDefinition
{
    public Machine(SpatialNode node)
        : base(node) { }

    public Machine(
        SpatialNode node,
        Func<IEnumerator, TimedRoutine> startRoutine,
        Func<AnimationController?> getAnimationController
    )
        : base(node, startRoutine, getAnimationController) { }

    /// <summary>None while the current state is of another kind, as it is before the first switch.</summary>
    [DisallowNull]
    public new T? state
    {
        get => base.state as T;
        set => base.state = value;
    }
}
