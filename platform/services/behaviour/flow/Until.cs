namespace Services;

/// <summary>Runs its sequence, and cuts it short with success as soon as all its conditions hold. Fails if they never do.</summary>
public sealed class Until : Sequence
{
    public List<ConditionTask> That { get; set; } = [];

    private protected override IReadOnlyList<BehaviourNode> Children => field ??= [.. That, .. Do];

    protected override Outcome OnTick()
    {
        if (ConditionTask.AllHold(That))
            return Outcome.Success;
        return base.OnTick() == Outcome.Running ? Outcome.Running : Outcome.Failure;
    }
}
