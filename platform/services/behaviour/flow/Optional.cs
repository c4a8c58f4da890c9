namespace Services;

/// <summary>A sequence that succeeds even when one of its steps fails.</summary>
public sealed class Optional : Sequence
{
    protected override Outcome OnTick() =>
        base.OnTick() == Outcome.Running ? Outcome.Running : Outcome.Success;
}
