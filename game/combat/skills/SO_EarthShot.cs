namespace Brennlow;

/// <summary>A stone. Each of a volley does the full damage, and it can learn to pierce.</summary>
public sealed class SO_EarthShot : SO_Base
{
    SDataPlayerSkill? skillPierce;

    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        base.Shoot(layer, range, shootPoint, attack, aim);
        if (skillPierce is not null)
            attInstance?.decDamage = 1 - skillPierce.DecDamage;
    }

    protected override void ReadSkills()
    {
        base.ReadSkills();
        skillPierce = SkillNames.Learned("ES_Pierce");
        shootThrough += skillPierce?.ThroughNum ?? 0;
    }

    protected override void SetSkillData(SDataPlayerSkill row)
    {
        base.SetSkillData(row);
        aStats.SetDamageTo(row);
    }
}
