/*
 * Steps an iterator, and the iterators it yields in turn, until one yields a wait or the outermost
 * ends. Routines calls Resume to start it and ResumeIfDue at each phase after that.
 */
namespace Engine;

/// <summary>A running routine. Yielding it from another routine waits for its end.</summary>
public sealed class TimedRoutine : Wait
{
    readonly SceneComponent owner;
    IEnumerator? steps;

    /// <summary>The routines that yielded <see cref="steps"/> and go on when it ends.</summary>
    Stack<IEnumerator>? callers;

    Wait wait = NextFrame;
    long pausedInFrame;

    internal TimedRoutine(SceneComponent owner, IEnumerator steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public override bool IsOver => steps is null;

    public void Stop()
    {
        steps = null;
        owner.Forget(this);
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // A wait begun in frame 7 ends in frame 8 at the earliest, but EndOfFrame can still end in
        // frame 7.
        bool hasWaited = pausedInFrame < Clock.Frame || phase == RoutinePhase.EndOfFrame;
        if (wait.Phase == phase && hasWaited)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // Tested within the try, because the condition of an Until may throw, which ends the
            // routine as well.
            if (!IsOver && wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    void RunToNextWait()
    {
        while (steps is { } running)
        {
            bool yielded = running.MoveNext();
            // The step may have stopped this very routine; going on could pop a caller and revive
            // it.
            if (IsOver)
                return;

            if (!yielded)
            {
                // The popped caller goes on after its yield.
                if (callers?.TryPop(out steps) != true)
                    Stop();
            }
            else if (running.Current is IEnumerator inner)
            {
                (callers ??= []).Push(running);
                steps = inner;
            }
            else
            {
                wait = (Wait?)running.Current ?? NextFrame;
                pausedInFrame = Clock.Frame;
                return;
            }
        }
    }
}
