namespace Services;

/// <summary>Runs its sequence only while all its conditions hold, and interrupts it with failure when one stops.</summary>
public sealed class Guard : Sequence
{
    public List<ConditionTask> While { get; set; } = [];

    private protected override IReadOnlyList<BehaviourNode> Children => field ??= [.. While, .. Do];

    protected override Outcome OnTick() => ConditionTask.AllHold(While) ? base.OnTick() : Outcome.Failure;
}
