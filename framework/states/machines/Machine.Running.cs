/*
 * Drives the tasks and update functions of the current state as routines, each wrapped in a runner
 * that can be told to stop. RunEnumerator steps a task and whatever it nests, and refreshes the
 * static context in StateDefinition before each step, since other machines write to it too.
 * Runners, even finished ones, stay listed until actionOnComplete flags and clears them.
 */
namespace States;

public partial class Machine
{
    readonly List<EnumeratingRunner> _runners = [];

    AnimationController? cachedAnimationController;
    PhysicsBody? cachedPhysicsBody;

    /// <summary>Starts a task at once. The next switch cancels it.</summary>
    public void Run(IEnumerator task)
    {
        var runner = new EnumeratingRunner(task);
        // Listed before it starts, because its first step may switch state, and that switch must
        // find it to cancel it.
        _runners.Add(runner);
        StartOnce(runner);
    }

    /// <summary>Runs an action now and in every frame until the next switch.</summary>
    public void Run(Action action) => Run(EveryFrame(action));

    /// <summary>Makes this the machine, and its controller the one, that state code refers to.</summary>
    internal void BecomeAmbient()
    {
        StateDefinition.machine = this;
        StateDefinition.animationController = cachedAnimationController =
            cachedAnimationController.IfExists() ?? FindController();
    }

    void StartOnce(EnumeratingRunner runner)
    {
        // A first step may call Run while actionOnComplete is still walking the list, which then
        // reaches a runner already started.
        if (runner.started)
            return;
        runner.started = true;
        Start(RunEnumerator(runner));
    }

    IEnumerator RunEnumerator(EnumeratingRunner runner)
    {
        var tasks = new Stack<IEnumerator>();
        tasks.Push(runner.inner);
        float steppedAt = Clock.RealTime;
        float delta = Clock.FrameTime;

        while (!runner.cancel && tasks.TryPeek(out IEnumerator? task))
        {
            SetAmbientValues(delta);
            // A nested task starts, and its parent resumes, without a frame between, as only other
            // values reach the yield.
            if (!Step(task))
                tasks.Pop();
            else if (task.Current is IEnumerator nested)
                tasks.Push(nested);
            else
            {
                yield return task.Current;
                delta = Clock.RealTime - steppedAt;
                steppedAt = Clock.RealTime;
            }
        }
    }

    void SetAmbientValues(float delta)
    {
        BecomeAmbient();
        StateDefinition.realDeltaTime = delta;
        StateDefinition.current = _state;
        StateDefinition.physicsBody = cachedPhysicsBody =
            cachedPhysicsBody.IfExists() ?? spatialNode.Get<PhysicsBody>();
        StateDefinition.spatialNode = spatialNode;
        StateDefinition.worldObject = spatialNode.Owner;
    }

    /// <summary>A task that throws counts as finished.</summary>
    static bool Step(IEnumerator task)
    {
        try
        {
            return task.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Only the failed task is popped, so a parent that was waiting for it goes on.
            return false;
        }
    }

    IEnumerator RunUpdateFunctions(StateDefinition running)
    {
        Action stateUpdates = running.DoUpdateFunctions;
        while (true)
        {
            Log.Guard(stateUpdates);
            // Read afresh each frame, so later additions count. These are cleared when a switch
            // begins, whereas the state's own updates go on while exit tasks are awaited.
            Log.Guard(updateFunctions);
            yield return null;
        }
    }

    static IEnumerator EveryFrame(Action action)
    {
        while (true)
        {
            Log.Guard(action);
            yield return null;
        }
    }

    sealed class EnumeratingRunner(IEnumerator inner)
    {
        public readonly IEnumerator inner = inner;
        public bool started;
        public bool cancel;
    }
}
