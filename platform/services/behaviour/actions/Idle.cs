namespace Services;

/// <summary>Does nothing for a time.</summary>
[Shorthand(nameof(Seconds))]
public sealed class Idle : BehaviourNode
{
    public Parameter<float> Seconds { get; set; } = 0;

    protected override Outcome OnTick() => SucceedAfter(Seconds.In(Graph));
}
