namespace Brennlow;

/// <summary>The monster has less than a share of its hit points left.</summary>
[Shorthand(nameof(share))]
public sealed class HitPointsBelow : MonsterCondition
{
    public Parameter<float> share = 0.5f;

    public override bool Check() => Agent.NormalizedHitPoint < share.In(Graph);
}
