namespace States;

/// <summary>The handle by which a timed repetition is ended early.</summary>
public sealed class RoutineInfo
{
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
