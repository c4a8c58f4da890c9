namespace Services;

/// <summary>Holds unless all its conditions do. Written <c>Not: [condition]</c>.</summary>
[Shorthand(nameof(That))]
public sealed class Not : ConditionTask
{
    public List<ConditionTask> That { get; set; } = [];

    private protected override IReadOnlyList<BehaviourNode> Children => That;

    public override bool Check() => !AllHold(That);
}
