/*
 * Holds delayed calls against game time and runs those that have come due, in the order they were
 * added rather than by due time.
 */
namespace Engine;

/// <summary>Calls that components have asked for at a later game time.</summary>
static class ScheduledCalls
{
    /// <summary>An entry that has run or was cancelled is blank until the next sweep.</summary>
    static readonly List<Entry> entries = [];

    public static void Add(SceneComponent owner, string name, Action call, float delay) =>
        entries.Add(new Entry(owner, name, call, Clock.ExactTime + delay));

    public static bool Has(SceneComponent owner, string name) => IndexOf(owner, name) >= 0;

    public static void Cancel(SceneComponent owner, string name)
    {
        // Blanks matches in place, since a removal from within RunDue would shift the indices of
        // its loop.
        while (IndexOf(owner, name) is >= 0 and var index)
            entries[index] = default;
    }

    public static void RunDue()
    {
        // While game time stands still nothing runs, and calls added during the loop lie past this
        // count.
        int count = Clock.FrameTime > 0 ? entries.Count : 0;
        for (int i = 0; i < count; i++)
        {
            Entry entry = entries[i];
            if (entry.Due > Clock.ExactTime || !entry.Owner.Exists())
                continue;

            // Blanked before it runs, so a call that schedules itself again under the same name
            // keeps its new entry.
            entries[i] = default;
            Log.Guard(entry.Call, entry.Owner);
        }
        entries.RemoveAll(static entry => !entry.Owner.Exists());
    }

    static int IndexOf(SceneComponent owner, string name)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && entries[i].Name == name)
                return i;
        }
        return -1;
    }

    [ClearedAtShutdown]
    static void Clear() => entries.Clear();

    readonly record struct Entry(SceneComponent? Owner, string Name, Action Call, double Due);
}
