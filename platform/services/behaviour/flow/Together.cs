namespace Services;

/// <summary>Runs its steps side by side and ends as the first-written one does, cutting the others short.</summary>
public sealed class Together : Branch
{
    readonly HashSet<int> ended = [];

    protected override Outcome OnStart()
    {
        ended.Clear();
        return Do.Count > 0 ? Outcome.Running : Outcome.Success;
    }

    protected override Outcome OnTick()
    {
        Outcome lead = Do[0].Tick();
        for (int i = 1; lead == Outcome.Running && i < Do.Count; i++)
        {
            if (!ended.Contains(i) && Do[i].Tick() != Outcome.Running)
                ended.Add(i);
        }
        return lead;
    }
}
