namespace Services;

/// <summary>A sequence that, once it has succeeded, fails without running for a while.</summary>
public sealed class Cooldown : Sequence
{
    float readyAt;

    public Parameter<float> Seconds { get; set; } = 1;

    protected override Outcome OnStart() => Clock.Time < readyAt ? Outcome.Failure : base.OnStart();

    protected override Outcome OnTick()
    {
        Outcome outcome = base.OnTick();
        if (outcome == Outcome.Success)
            readyAt = Clock.Time + Seconds.In(Graph);
        return outcome;
    }

    protected override void OnForget() => readyAt = 0;
}
