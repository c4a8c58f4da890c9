namespace States;

public partial class StateDefinition
{
    /// <summary>Checks now and after every physics step, without end.</summary>
    protected static IEnumerator RunWhen(Func<bool> predicate, Action action)
    {
        while (true)
        {
            if (predicate())
                action();
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Checks now and after every physics step, until the action has run.</summary>
    protected static IEnumerator OnceWhen(Func<bool> predicate, Action action)
    {
        while (!predicate())
            yield return Wait.PhysicsStep;
        action();
    }

    protected static IEnumerator RunDelay(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    protected static IEnumerator RunRealtimeDelay(float delay, Action action)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        action();
    }

    protected internal static IEnumerator RunOnce(Action action)
    {
        action();
        yield break;
    }
}
