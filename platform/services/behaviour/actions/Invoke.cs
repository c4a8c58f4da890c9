namespace Services;

/// <summary>Makes an authored call: <c>Invoke: Summon 4</c>.</summary>
[Shorthand(nameof(Call))]
public sealed class Invoke : BehaviourNode
{
    public Call? Call { get; set; }

    protected override Outcome OnStart()
    {
        Call?.Invoke();
        return Outcome.Success;
    }
}
