namespace Brennlow;

/// <summary>Opens ahead of the hero, draws monsters in, and gives the hero the life that it takes from them.</summary>
public sealed class DO_Blackhole : SO_Base
{
    const float CastDistance = 8;

    /// <summary>The force of one frame in thirty a second, times thirty.</summary>
    /// <remarks>
    /// The pull is scaled by the frame's time rather than given whole each frame, so that it draws as hard
    /// at 60 or 120 frames a second as at 30.
    /// </remarks>
    const float PullPerSecond = -2000 * 30;
    const float ClosingSeconds = 1;

    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        if (GameControl.GetPlayer() is { } hero)
            Node.Position = CombatLayers.StopAtWall(
                hero.GetCenter(),
                hero.GetCenter() + hero.Node.Forward * CastDistance
            );
        base.Shoot(layer, range, shootPoint, attack, aim);
    }

    protected override void ReadSkills()
    {
        base.ReadSkills();
        projectileDestroyDelay = ClosingSeconds;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state != _State.Shot || GameMgr.Instance?.CurProcess != GameProcess.Play)
            return;

        using var monsters = Physics.OverlapSphere(Node.Position, hitRadius, CombatLayers.Monsters);
        foreach (HitShape monster in monsters)
            monster
                .Get<PhysicsBody>()
                ?.AddExplosionForce(PullPerSecond * Clock.FrameTime, Node.Position, hitRadius);
    }

    protected override void OnOverlapBegin(HitShape? col)
    {
        if (!IsMonster(col) || !col.TryGet(out UnitAI? monster))
            return;

        const int Physical = (int)Element_Type.Physical;
        float damage = Rng.Game.Range(aStats.damageMin[Physical], aStats.damageMax[Physical]);
        monster.ApplyDamage(damage);
        GameControl.GetPlayer()?.hitPoint += damage;
    }
}
