namespace Brennlow;

/// <summary>A question about the monster that owns the graph.</summary>
public abstract class MonsterCondition : ConditionTask
{
    protected UnitAI Agent { get; private set; } = null!;

    protected override void OnBind() => Agent = Graph.Require<UnitAI>();
}
