namespace Brennlow;

/// <summary>A jet of frost that widens as it flies and checks the monsters it touches.</summary>
public class SO_FrostJet : SO_Base
{
    /// <summary>The share of the gap between two jets that one of them fills to either side.</summary>
    const float GapShare = 0.3f;
    const float LoneJetRatio = 0.3f;
    const float LeastDrag = 0.05f;
    const float MostDrag = 0.3f;

    /// <summary>The level of "FJ_Push".</summary>
    int curLevel;

    /// <summary>Radius gained per unit flown.</summary>
    public float ratio { get; private set; }

    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        thisCollider?.Radius = 0;
        base.Shoot(layer, range, shootPoint, attack, aim);
    }

    protected override void ReadSkills()
    {
        base.ReadSkills();
        SDataPlayerSkill? jet = SkillNames.Learned(SkillNames.FrostJet);
        SDataPlayerSkill? spread = SkillNames.Learned("FJ_Spread");
        SDataPlayerSkill? push = SkillNames.Learned("FJ_Push");

        FlyFartherWith(spread);
        aStats.impactForce += push?.Push ?? 0;
        curLevel = push?.Level ?? 0;

        int jets = (jet?.ProjectileNum ?? 0) + (spread?.ProjectileNum ?? 0);
        float angle = (jet?.Angle ?? 0) + (spread?.Angle ?? 0);
        ratio = jets >= 2 ? MathF.Tan(angle / (jets - 1) * GapShare * Maths.ToRadians) : LoneJetRatio;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        thisCollider?.Radius = travelledDistance * ratio;
    }

    protected override void OnOverlapBegin(HitShape? col)
    {
        if (IsMonster(col) && col.TryGet(out RouteAgent? agent))
            agent.Velocity *= 1 - (curLevel >= Define.MaxSkillLevel ? MostDrag : LeastDrag);
        base.OnOverlapBegin(col);
    }
}
