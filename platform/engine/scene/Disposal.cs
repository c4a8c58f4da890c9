namespace Engine;

/// <summary>Objects waiting for the end of the frame in which they are due to be destroyed.</summary>
static class Disposal
{
    static readonly List<(WorldObject Target, double Due)> waiting = [];

    public static void Add(WorldObject target, float delay) => waiting.Add((target, Clock.ExactTime + delay));

    public static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var (target, due) = waiting[i];
            if (due <= Clock.ExactTime)
                target.DestroyNow();
            else if (target.Exists())
                waiting[kept++] = (target, due);
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    [ClearedAtShutdown]
    static void Clear() => waiting.Clear();
}
