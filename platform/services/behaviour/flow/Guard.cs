namespace Services;

/// <summary>Runs its sequence only while all its conditions hold, and interrupts it with failure when one stops.</summary>
public sealed class Guard : Sequence
{
    public List<ConditionTask> While { get; set; } = [];

    internal override void Bind(BehaviourGraph graph)
    {
        base.Bind(graph);
        foreach (ConditionTask condition in While)
            condition.Bind(graph);
    }

    protected override Outcome OnTick() => ConditionTask.AllHold(While) ? base.OnTick() : Outcome.Failure;
}
