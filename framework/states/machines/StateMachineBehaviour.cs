namespace States;

/// <summary>A component with a state machine of its own, whose tasks end with it.</summary>
public class StateMachineBehaviour : SceneComponent
{
    public Machine defaultMachine { get; private set; } = null!;
    public AnimationController? animationController { get; private set; }

    [Transient]
    public StateDefinition state
    {
        get => defaultMachine.state;
        set => defaultMachine.state = value;
    }

    /// <summary>Runs an action after seconds of game time. Its failure is not reported.</summary>
    public static void After(float time, Action action) =>
        Loom.QueueOnMainThread(() => RoutineSupport.TryQuietly(action), time);

    /// <summary>Adds a task that leaving the current state waits for.</summary>
    public void ToCleanupDo(Func<IEnumerator> task) => defaultMachine.AddExitTask(task);

    public void ToCleanupDo(Action action) => ToCleanupDo(() => StateDefinition.RunOnce(action));

    protected override void OnCreated()
    {
        animationController = GetBelow<AnimationController>();
        defaultMachine = new Machine(Node, StartRoutine, () => animationController);
    }

    protected override void OnRemoved() => defaultMachine.Dispose();
}
