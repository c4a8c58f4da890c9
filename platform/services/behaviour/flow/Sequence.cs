namespace Services;

/// <summary>Runs its steps in order and fails with the first that fails.</summary>
public class Sequence : Branch
{
    protected override Outcome OnTick() => RunWhile(Outcome.Success);
}
