/*
 * Gives an animated object one state machine of its own, made on creation and disposed on removal;
 * the state property and the cleanup tasks go to it.
 */
namespace States;

/// <summary>An animated object's counterpart of <see cref="StateMachineBehaviour"/>.</summary>
public class VelmorStateMachineBehaviour : VelmorBehaviour
{
    public Machine defaultMachine { get; private set; } = null!;

    [Transient]
    public StateDefinition state
    {
        get => defaultMachine.state;
        set => defaultMachine.state = value;
    }

    public static void After(float time, Action action) => StateMachineBehaviour.After(time, action);

    public void ToCleanupDo(Func<IEnumerator> task) => defaultMachine.AddExitTask(task);

    public void ToCleanupDo(Action action) => ToCleanupDo(() => StateDefinition.RunOnce(action));

    protected override void OnCreated()
    {
        base.OnCreated();
        // The controller is passed as a lambda, so it is looked up when the machine asks, not
        // fixed here.
        defaultMachine = new Machine(Node, StartRoutine, () => animationController);
    }

    protected override void OnRemoved() => defaultMachine.Dispose();
}
