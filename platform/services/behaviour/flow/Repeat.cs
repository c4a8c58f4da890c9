namespace Services;

/// <summary>Runs its sequence again and again, at most once a frame, until it fails.</summary>
public sealed class Repeat : Sequence
{
    int rounds;

    /// <summary>After how many rounds it succeeds; 0 for never.</summary>
    public Parameter<int> Times { get; set; } = 0;

    protected override Outcome OnStart()
    {
        rounds = 0;
        return base.OnStart();
    }

    protected override Outcome OnTick()
    {
        Outcome outcome = base.OnTick();
        if (outcome != Outcome.Success || ++rounds == Times.In(Graph))
            return outcome;
        return base.OnStart();
    }
}
