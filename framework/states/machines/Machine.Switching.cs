namespace States;

public partial class Machine
{
    /// <summary>Exit tasks given before the first switch. They cannot go on the state that all machines share.</summary>
    List<Func<IEnumerator>>? earlyExitTasks;

    int entryCount;

    /// <summary>Counts the switches whose routine has taken its first step.</summary>
    int switchesBegun;

    /// <summary>Adds an exit task to the current state; before the first switch, to that switch alone.</summary>
    internal void AddExitTask(Func<IEnumerator> factory) =>
        (_state == StateDefinition.nothing ? earlyExitTasks ??= [] : _state.exitFunctions).Add(factory);

    IEnumerator ProcessExitFunctions(StateDefinition next)
    {
        switchesBegun++;
        StateDefinition leaving = _state;
        List<Func<IEnumerator>> exitTasks = leaving.exitFunctions;
        if (earlyExitTasks is { } early)
            (exitTasks, earlyExitTasks) = ([.. exitTasks, .. early], null);
        var awaited = new Counter { count = exitTasks.Count };

        // Dropped before they run, so that one of them may switch again without coming back to itself.
        Action? machineExit = exitFunctions;
        exitFunctions = null;
        machineExit?.Invoke();
        exitFunctions = updateFunctions = null;
        leaving.DoExitActions();

        for (int i = 0; i < exitTasks.Count; i++)
            Start(RunRoutine(exitTasks[i], awaited));
        if (!awaited.IsOver)
            yield return awaited;

        actionOnComplete(next);
    }

    /// <summary>An exit task that fails counts as ended, or the switch would wait for ever.</summary>
    IEnumerator RunRoutine(Func<IEnumerator> factory, Counter awaited)
    {
        try
        {
            yield return Start(factory());
        }
        finally
        {
            awaited.count--;
        }
    }

    /// <summary>The second half of a switch: ends what the old state was running and starts the new one.</summary>
    void actionOnComplete(StateDefinition next)
    {
        int entry = ++entryCount;
        _state = next;
        foreach (EnumeratingRunner runner in _runners)
            runner.cancel = true;
        _runners.Clear();

        next.DoStartActions();

        // A start action has switched on to another state, whose runners must be the only ones.
        if (entry != entryCount)
            return;

        foreach (Func<IEnumerator> factory in next.stateFunctions)
            _runners.Add(new EnumeratingRunner(factory()));
        _runners.Add(new EnumeratingRunner(RunUpdateFunctions(next)));
        for (int i = 0; i < _runners.Count; i++)
            StartOnce(_runners[i]);
    }

    /// <summary>The exit tasks that one switch still waits for.</summary>
    sealed class Counter : Wait
    {
        public int count;

        public override bool IsOver => count <= 0;
    }
}
