namespace Services;

/// <summary>A sequence that, once it has succeeded, fails without running until the graph starts afresh.</summary>
public sealed class Once : Sequence
{
    bool done;

    protected override Outcome OnStart() => done ? Outcome.Failure : base.OnStart();

    protected override Outcome OnTick()
    {
        Outcome outcome = base.OnTick();
        done = outcome == Outcome.Success;
        return outcome;
    }

    protected override void OnForget() => done = false;
}
