namespace Engine;

/// <summary>Who gets the three per-frame callbacks, and in what order.</summary>
static class FramePasses
{
    public const int Count = 3;

    static readonly Callback[] callbacks = [Callback.PhysicsStep, Callback.Frame, Callback.LateFrame];
    static readonly SortedList<int, Roster[]> byOrder = [];
    static readonly List<SceneComponent> invited = [];

    /// <summary>A snapshot of <see cref="byOrder"/>, which grows in mid-pass when a class is first used.</summary>
    static Roster[][] ranks = [];

    public static Roster[] RostersFor(int order, Func<Callback, bool> takesPart)
    {
        lock (byOrder)
        {
            if (!byOrder.TryGetValue(order, out Roster[]? rank))
            {
                byOrder[order] = rank = [.. Enumerable.Range(0, Count).Select(seat => new Roster(seat))];
                ranks = [.. byOrder.Values];
            }
            return [.. rank.Where((_, pass) => takesPart(callbacks[pass]))];
        }
    }

    /// <summary>Has a component that was just switched on join the passes at the start of the next frame.</summary>
    public static void Invite(SceneComponent component) => invited.Add(component);

    public static void RunFirstFrames()
    {
        // What a first frame switches on has its own first frame in a further round.
        for (int done = 0; done < invited.Count; )
        {
            int end = invited.Count;
            Activation.SortByRunOrder(invited, done);
            while (done < end)
                invited[done++].JoinPasses();
        }
        invited.Clear();
    }

    public static void Run(Callback callback)
    {
        int pass = Array.IndexOf(callbacks, callback);
        foreach (Roster[] rank in ranks)
        {
            Roster roster = rank[pass];
            for (int i = 0; i < roster.Length; i++)
                roster[i]?.Run(callback);
        }
    }

    [ClearedAtShutdown]
    static void Clear() => invited.Clear();
}
