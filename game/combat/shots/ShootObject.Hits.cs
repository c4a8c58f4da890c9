/*
 * Resolves what follows when a shot touches a shape or ends without one. OnOverlapBegin is the
 * gate: it lets a shot through in the Shot state, then strikes, splits, launches the follow-up
 * shot and lets Hit choose between flying on and retiring. Units are given clones of the attack,
 * while attInstance itself keeps the count of units passed through. ProjectileHitDelay hands the
 * object back to its pool.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel;

public partial class ShootObject
{
    const float PointSparkHeight = 0.2f;

    /// <summary>A shot that follows from every hit.</summary>
    public ObjectTemplate? nextShootObject;

    /// <summary>What that shot carries; without any, this shot's own numbers.</summary>
    public AttackStats? nextAttackStats;

    /// <summary>Ends a shot that is still flying as if its range had run out.</summary>
    public void Expire() => OnOverlapBegin(null);

    /// <summary>Every hit comes through here, and with no shape every end without a hit.</summary>
    protected override void OnOverlapBegin(HitShape? col)
    {
        // With no shape the layer comparison is false, so Expire gets through as long as the shot
        // is still open.
        if (state != _State.Shot || (col?.Owner.Layer == srcLayer && !GameControl.SOHitFriendly()))
            return;
        // Closed before anything else happens, so that a further overlap during these steps is
        // ignored. A Dot stays open, since each tick hits again.
        if (type != _SOType.Dot)
            state = _State.Hit;
        Vashk.CameraShake(impactCamShake);

        // Strike comes before Hit, which reads the count that Strike has changed.
        if (attInstance is { } attack)
            Strike(col, attack);
        if (splitUponHit)
            StartRoutine(SplitLoop(col));
        ShootNext(col);
        Hit(col);
    }

    protected virtual void OnApplyAttack(Unit? unit, AttackInstance attack) => unit?.ApplyAttack(attack);

    protected virtual void OnThrough() => attInstance?.curShootThrough += 1;

    protected virtual void ShootNext(HitShape? col)
    {
        if (Pooling.Show(nextShootObject, Node.Position)?.Get<ShootObject>() is not { } next)
            return;

        // Shoot sets the count of the attack it is given to 0. Without the clone, this shot's own
        // count would be lost before Hit reads it.
        AttackInstance? attack = attInstance?.Clone();
        if (attack is not null && nextAttackStats is not null)
        {
            attack.aStats = nextAttackStats.Clone();
            attack.aStats.Init();
        }
        next.Shoot(srcLayer, srcRange, Node, attack);
    }

    /// <summary>Decides whether the shot goes on after a hit.</summary>
    protected virtual void Hit(HitShape? col)
    {
        if (type == _SOType.Point)
        {
            HitEffect(Node.Position + Vec3.Up * PointSparkHeight);
            ProjectileHitDelay();
        }
        else if (type is _SOType.Simple or _SOType.Homing)
        {
            // Strike has already counted this unit. For a direct attack with shootThrough 2, the
            // first two monsters leave the count at 1 and 2 and are passed, and the third makes it
            // 3 and ends the shot. Without an attack the comparison is false, so nothing is
            // passed.
            bool passes =
                col?.Get<Unit>() is not null
                && shootThrough != 0
                && attInstance?.curShootThrough <= shootThrough;
            if (passes)
                ThroughEffect(Node.Position);
            else
                HitEffect(Node.Position);

            if (passes && travelledDistance <= srcRange)
                state = _State.Shot;
            else
                ProjectileHitDelay();
        }
    }

    /// <summary>Sends the shot back to its pool, after lingering if it is set to.</summary>
    protected virtual void ProjectileHitDelay()
    {
        if (projectileDestroyDelay <= 0)
        {
            ObjectPoolManager.Unspawn(Owner);
            return;
        }

        // While it lingers, the Hit state stops its flight and refuses hits, even if the collider
        // still reports one.
        state = _State.Hit;
        thisCollider?.Enabled = false;
        hideObject?.IsOn = false;
        Get<DissolveFade>()?.DissolveOut();
        ObjectPoolManager.Unspawn(Owner, projectileDestroyDelay);
    }

    protected static bool IsMonster([NotNullWhen(true)] HitShape? shape) =>
        shape?.Owner.Layer == Vashk.GetLayerAIUnit();

    void Strike(HitShape? col, AttackInstance attack)
    {
        if (attack.aStats.aoeRadius > 0)
            StrikeArea(col, attack);
        else if (col is not null)
        {
            if (type is _SOType.Simple or _SOType.Homing)
                OnThrough();
            if (col.TryGet(out Unit? unit))
                Deliver(unit, attack.Clone());
        }

        // Whatever is not a monster uses up the remaining passes, as does an end without a shape.
        if (!IsMonster(col))
            attack.curShootThrough = shootThrough;
        else if (attack.aStats.impactForce > 0)
            KnockBack(col);
    }

    void StrikeArea(HitShape? col, AttackInstance attack)
    {
        using var shapes = Physics.OverlapSphere(Node.Position, attack.aStats.aoeRadius, mask);
        foreach (HitShape shape in shapes)
        {
            if (!shape.TryGet(out Unit? unit))
                continue;
            // The shape that was touched takes the plain attack, and the others one made for their
            // distance. When the shot ended without a shape, everyone in the radius gets the
            // latter.
            if (shape == col)
                Deliver(unit, attack.Clone());
            else
            {
                Deliver(unit, attack.Clone().AsAreaHit(Vec3.Distance(Node.Position, shape.Node.Position)));
                HitEffect(unit.Node.Position);
            }
        }
    }

    void Deliver(Unit unit, AttackInstance? attack)
    {
        if (attack is not null)
            OnApplyAttack(unit, attack);
    }

    /// <summary>Pushes away from the attacker or, when there is none any more, from the shot.</summary>
    void KnockBack(HitShape shape)
    {
        if (attInstance is not { } attack)
            return;
        Vec3 source = (attack.srcUnit.IfExists()?.Node ?? Node).Position;
        VashkPhysics.ApplyAttackForce(
            Node.Position,
            shape.Node.Position - source,
            shape.Owner,
            attack.aStats
        );
    }
}
