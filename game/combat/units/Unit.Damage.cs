/*
 * Works out what attacks, plain damage, drains and shields do to a unit's hit points. ApplyAttack
 * checks that the unit can be hurt, rolls each element, wounds the unit if no shield is up,
 * charges an active shield with the total and last applies the attack's effect. ApplyDamage is the
 * shorter path without elements or armor. The paths that hurt restart the pause in regeneration,
 * and call Destroyed once hit points reach 0.
 */
namespace Orvel;

public partial class Unit
{
    /// <summary>More than all hit points, with a margin.</summary>
    const float Overkill = 1.5f;
    const float ShieldShake = 0.5f;
    const float ShieldShakeSeconds = 0.1f;

    /// <summary>The row of the armor table.</summary>
    public int armorType;

    /// <summary>While above 0 nothing hurts the unit; it counts down.</summary>
    public float immunityCounter = -1;

    /// <summary>Attacks are felt but take no hit points.</summary>
    public bool immortal;

    public ObjectTemplate? shieldHitEffectObj;

    [Transient]
    public Effect? shieldEffect;

    /// <summary>
    /// A unit at 0 hit points no longer counts, so later attacks neither wound it nor give it
    /// effects.
    /// </summary>
    bool CanBeHurt => hitPoint > 0 && immunityCounter <= 0 && !FloorIsStill;

    public void InitSpawnImmunity() => immunityCounter = 0;

    public void SetImmortal(bool value) => immortal = value;

    /// <summary>Heals up to full, or drains past shield and immortality.</summary>
    /// <returns>The room that there was before the gain.</returns>
    public virtual float GainHitPoint(float value)
    {
        // Never below 0, so a gain cannot lower hit points that stand above full. At 8 of 10, a
        // gain of 5 adds 2 and returns 2.
        float room = MathF.Max(GetFullHitPoint() - hitPoint, 0);

        // A drain runs on while the floor is being left, and must not kill then.
        if (value < 0 && GameMgr.Instance is { IsSuspended: true })
            return room;

        // A drain is negative and so the smaller of the two: it is taken whole.
        hitPoint += MathF.Min(value, room);
        if (value < 0)
        {
            hpRegenStaggerCounter = hpRegenStagger;
            ReportIfPlayer(value);
        }
        if (hitPoint <= 0)
            Destroyed(null);
        return room;
    }

    public virtual void ApplyAttack(AttackInstance attInstance)
    {
        AttackStats stats = attInstance.aStats;
        if (!CanBeHurt)
            return;
        // An attack that brings a shield still reaches an invincible unit.
        if (IsInvincible() && Effect_DB.Load().PastPlaceholder(stats.effectIdx) is not { IsShield: true })
        {
            if (isPlayer)
                Screens?.OnChangeStatus("Immuned", Node);
            return;
        }

        // Rolled once, so that all elements of the attack are critical together or not at all.
        bool critical = Rng.Game.Chance(stats.critChance);
        float total = 0;
        for (int element = 0; element < Define.MaxElement; element++)
        {
            float damage = RollDamage(attInstance, element, critical);
            total += damage;
            // Under a shield the loop only sums up; ApplyShield then takes the total in one go.
            if (damage > 0 && shieldEffect is null)
                Wound(damage, attInstance);
        }
        if (hitPoint <= 0)
            return;

        if (total > 0 && !ApplyShield(total))
            Flinch(total, DamageTable.GetModifier(armorType, stats.GetStrongType()), critical);
        // Cloned because the unit counts the duration down on the effect itself. At index 0
        // CloneItem gives null, which ApplyEffect refuses, but a custom effect still applies.
        if (!IsEffInvincible() && stats.effectIdx >= 0)
            ApplyEffect(stats.customEffect?.Clone() ?? Effect_DB.CloneItem(stats.effectIdx));
    }

    /// <summary>Plain damage: no elements, no armor and no killer; a shield stops it, immortality does not.</summary>
    public void ApplyDamage(float damage)
    {
        if (!CanBeHurt || ApplyShield(damage))
            return;

        hpRegenStaggerCounter = hpRegenStagger;
        hitPoint -= damage;
        if (hitPoint <= 0)
            Destroyed(null);
        else
            Flinch(damage, modifier: 0, critical: true);
        ReportIfPlayer(damage);
    }

    /// <summary>
    /// At 10 hit points this deals 15. It goes through ApplyDamage, so immunity, a still floor or a
    /// shield can stop it.
    /// </summary>
    public void KillMyself() => ApplyDamage(hitPoint * Overkill);

    public void ActivateShield(Effect effect)
    {
        // Shields stay out of effectList and there is one field for them, so a replaced shield
        // must be closed here or it would be left active.
        DeactivateShield();
        shieldEffect = effect;
        effect.Activate(Node, GetCenter());
    }

    public void DeactivateShield()
    {
        shieldEffect?.DeActivate(Node, GetCenter());
        shieldEffect?.expired = true;
        shieldEffect = null;
    }

    /// <summary>Says whether a shield took the damage. One that breaks still takes all of it.</summary>
    public bool ApplyShield(float damage)
    {
        if (shieldEffect is not { } shield)
            return false;

        shield.shieldPoint -= damage;
        // A shield at exactly 0 still stands: 10 points survive a hit of 10, and the next damage
        // breaks it.
        if (shield.shieldPoint < 0)
        {
            DeactivateShield();
            return true;
        }

        if (shield.LaunchObj_Instance.IfExists() is { } bubble)
            ValueAnimator.ShakeScale(bubble.Node, new Vec3(ShieldShake), ShieldShakeSeconds, realTime: true);
        Pooling.Show(shieldHitEffectObj, GetCenter(), Node.Rotation, VisualSeconds);
        return true;
    }

    float RollDamage(AttackInstance attack, int element, bool critical)
    {
        AttackStats stats = attack.aStats;
        float damage = Rng.Game.Range(stats.damageMin[element], stats.damageMax[element]);
        // A range may reach below 0; such a roll counts as no damage, so it cannot heal.
        if (damage <= 0)
            return 0;

        // Falls off in a straight line: at distance 3 of radius 4 a quarter is left, from the edge
        // on nothing. The radius test keeps the division from 0.
        if (attack.isAOE && stats.diminishingAOE && stats.aoeRadius > 0)
            damage *= Maths.Clamp01(1 - attack.aoeDistance / stats.aoeRadius);
        if (critical)
            damage *= stats.critMultiplier;
        damage *= DamageTable.GetModifier(armorType, stats.damageType[element]);
        return attack.DecreaseDamageByThrough(damage);
    }

    void Wound(float damage, AttackInstance attack)
    {
        hpRegenStaggerCounter = hpRegenStagger;
        // An immortal unit skips only the loss; its regeneration still pauses and a player's
        // damage is still reported.
        if (!immortal)
        {
            hitPoint -= damage;
            if (hitPoint <= 0)
                Destroyed(attack.GetSrcPlayer());
        }
        ReportIfPlayer(damage);
    }

    void Flinch(float damage, float modifier, bool critical)
    {
        uAnimation?.Hit();
        // Rounded up, so that a hit of 0.2 shows as 1 and not as 0.
        if (Owner.Layer == Vashk.GetLayerAIUnit())
            Screens?.OnDamaged(MathF.Ceiling(damage), Node, modifier, critical);
    }

    void ReportIfPlayer(float damage)
    {
        if (Owner.Layer == Vashk.GetLayerPlayer())
            Vashk.PlayerDamaged(damage);
    }
}
