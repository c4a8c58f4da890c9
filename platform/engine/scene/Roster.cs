namespace Engine;

/// <summary>
/// Components in the order they joined. Leaving only empties a seat, and the gaps close between frames,
/// so a loop over a roster may switch and destroy as it likes.
/// </summary>
/// <param name="seat">Which of a component's <see cref="SceneComponent.seats"/> holds its index here.</param>
sealed class Roster(int seat)
{
    static readonly List<Roster> gappy = [];

    readonly List<SceneComponent?> members = [];
    bool hasGaps;

    /// <summary>The number of seats, empty ones included.</summary>
    public int Length => members.Count;

    public SceneComponent? this[int index] => members[index];

    [ClearedAtShutdown]
    public static void CloseAllGaps()
    {
        foreach (Roster roster in gappy)
            roster.CloseGaps();
        gappy.Clear();
    }

    public void Add(SceneComponent component)
    {
        component.seats[seat] = members.Count;
        members.Add(component);
    }

    public void Remove(SceneComponent component)
    {
        members[component.seats[seat]] = null;
        if (!hasGaps)
            gappy.Add(this);
        hasGaps = true;
    }

    void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            member.seats[seat] = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
