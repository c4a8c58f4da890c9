/*
 * Runs a new routine at once up to its first wait, then resumes it phase by phase until an
 * end-of-frame pass sweeps it out.
 */
namespace Engine;

/// <summary>The routines that are waiting, oldest first.</summary>
static class Routines
{
    static readonly List<TimedRoutine> waiting = [];

    public static void Start(TimedRoutine routine)
    {
        routine.Resume();
        if (!routine.IsOver)
            waiting.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is fixed first, so routines started meanwhile wait for a later pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].ResumeIfDue(phase);

        if (phase == RoutinePhase.EndOfFrame)
            waiting.RemoveAll(static routine => routine.IsOver);
    }

    [ClearedAtShutdown]
    static void Clear() => waiting.Clear();
}
