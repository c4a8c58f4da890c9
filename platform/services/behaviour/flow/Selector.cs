namespace Services;

/// <summary>Tries its steps in order and succeeds with the first that succeeds.</summary>
public sealed class Selector : Branch
{
    protected override Outcome OnTick() => RunWhile(Outcome.Failure);
}
