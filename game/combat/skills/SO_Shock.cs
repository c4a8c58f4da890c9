/*
 * Chains strikes by firing the same object again from each victim. Shoot empties the list of
 * struck shapes, and ChainShoot takes the nearest live monster within hitRadius, draws a bolt to
 * it and fires the base shot at it. When that shot lands, Hit calls ChainShoot from the struck
 * shape. The chain ends through ProjectileHitDelay once chainCount is reached, no target is left
 * or a shot hits nothing, and the bolts then fade.
 */
namespace Brennlow;

/// <summary>Chain lightning: a Point shot that leaps to the nearest monster it has not yet struck.</summary>
public sealed class SO_Shock : SO_Base
{
    public Material? lightningMat;

    readonly List<HitShape> targets = [];
    readonly List<WorldObject> lightnings = [];
    int chainCount;

    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        (srcLayer, srcRange) = (layer, range);
        targets.Clear();
        ChainShoot(shootPoint);
    }

    protected override void ReadSkills()
    {
        base.ReadSkills();
        // Without a learned row this is 0, and ChainShoot ends before the first strike.
        chainCount = skillData?.ChainNum ?? 0;
        if (SkillNames.Learned("LB_Stun") is { } row && Effect_DB.CloneItem("Stun") is { } stun)
        {
            (stun.speedMul, stun.duration) = (0, row.Stun);
            SetEffect(stun);
        }
    }

    protected override void Hit(HitShape? col)
    {
        (destroyHitEffect, destroyHitDuration) = (true, projectileDestroyDelay);
        HitEffect(Node.Position);
        if (col is null)
            ProjectileHitDelay();
        else
            ChainShoot(col.Node);
    }

    protected override void ProjectileHitDelay()
    {
        FadeBolts();
        base.ProjectileHitDelay();
    }

    // Its pool may be cleared in mid-chain.
    protected override void OnSwitchedOff() => FadeBolts();

    void FadeBolts()
    {
        foreach (WorldObject bolt in lightnings)
            bolt.Destroy(projectileDestroyDelay);
        // Emptied because both ProjectileHitDelay and OnSwitchedOff come here, and a bolt must be
        // destroyed just once.
        lightnings.Clear();
    }

    void ChainShoot(SpatialNode from)
    {
        // With a chainCount of 3, counts 0, 1 and 2 may strike and the fourth call ends the chain.
        if (targets.Count >= chainCount || FindTarget(from.Position, hitRadius) is not { } next)
        {
            ProjectileHitDelay();
            return;
        }

        var unit = next.Require<Unit>();
        targets.Add(next);
        lightnings.Add(DrawBolt(from.Position, unit.Owner));
        // No attack is passed, since SO_Base builds a fresh one from its own stats for each leap.
        base.Shoot(srcLayer, srcRange, unit.Node, null, new AimInfo(unit));
    }

    HitShape? FindTarget(Vec3 position, float radius)
    {
        HitShape? nearest = null;
        float shortest = float.MaxValue;
        using var monsters = Physics.OverlapSphere(position, radius, CombatLayers.Monsters);
        foreach (HitShape monster in monsters)
        {
            float distance = Vec3.Distance(position, monster.Node.Position);
            if (
                distance < shortest
                && !targets.Contains(monster)
                && monster.Get<Unit>() is { destroyed: false }
            )
                (nearest, shortest) = (monster, distance);
        }
        return nearest;
    }

    WorldObject DrawBolt(Vec3 from, WorldObject to)
    {
        var line = new WorldObject("LightningLine");
        line.Node.Position = from;

        // Its fields can be filled after Add, as the bolt first reads them on its first frame.
        var bolt = line.Add<LighteningScript>();
        (bolt.target, bolt.mat, bolt.offset) = (to, lightningMat, Vec3.Up);
        (bolt.framesPerSecond, bolt.pointsDisplacement, bolt.lineScale) = (32, 0.3f, 2);
        return line;
    }
}
