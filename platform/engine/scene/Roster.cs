namespace Engine;

/// <summary>
/// Components in the order they joined. Leaving only empties a seat, and the gaps close between frames,
/// so a loop over a roster may switch and destroy as it likes.
/// </summary>
/// <param name="seat">Which of a component's <see cref="SceneComponent.seats"/> holds its index here.</param>
sealed class Roster(int seat)
{
    /// <summary>
    /// Closing the gaps moves every member after the first one, so a roster waits until this share of its seats
    /// is empty: a crowd whose shots come and go every frame then pays for its tens of thousands of members rarely.
    /// </summary>
    const int SeatsPerGap = 4;

    static readonly List<Roster> gappy = [];

    readonly List<SceneComponent?> members = [];
    int gaps;

    /// <summary>The seats before it are all taken, so closing the gaps need not visit them.</summary>
    int firstGap;

    /// <summary>The number of seats, empty ones included.</summary>
    public int Length => members.Count;

    public SceneComponent? this[int index] => members[index];

    public static void CloseAllGaps()
    {
        for (int i = gappy.Count - 1; i >= 0; i--)
        {
            Roster roster = gappy[i];
            if (roster.gaps * SeatsPerGap < roster.members.Count)
                continue;
            roster.CloseGaps();
            gappy.RemoveAt(i);
        }
    }

    [ClearedAtShutdown]
    static void CloseEveryGap()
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
        int index = component.seats[seat];
        members[index] = null;
        if (gaps == 0)
        {
            gappy.Add(this);
            firstGap = index;
        }
        firstGap = Math.Min(firstGap, index);
        gaps++;
    }

    void CloseGaps()
    {
        int kept = firstGap;
        for (int i = firstGap; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            member.seats[seat] = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }
}
