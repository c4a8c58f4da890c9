namespace Orvel;

/// <summary>A timed change to a unit. A new one is neutral. One whose name begins with "Shield" is a shield.</summary>
public sealed class Effect : Item
{
    public string desp = "";
    public bool showOnUI = true;
    public float hitChance = 1;

    /// <summary>Seconds left; the unit that holds the effect counts them down.</summary>
    public float duration = 2.5f;

    /// <summary>Gained per second; lost when negative.</summary>
    public float restoreHitPoint,
        restoreEnergy;

    public Vec3 push;

    /// <summary>The factor on movement and animation; 0 freezes the unit.</summary>
    public float speedMul = 1;
    public bool invincible;

    /// <summary>Attacks bring no further effect.</summary>
    public bool effInvincible;
    public float damageMul = 1;
    public float critChanceMul = 1;
    public float critMultiplierMul = 1;
    public float shieldPointFull;
    public float shieldPoint;

    public ObjectTemplate? launchObj;

    /// <summary>Whether the visual lasts <see cref="launchObjActiveDuration"/> instead of as long as the effect.</summary>
    public bool autoDestroyLaunchObj = true;
    public float launchObjActiveDuration = 2;
    public ObjectTemplate? deactivateObj;
    public float deactivateObjActiveDuration = 2;

    /// <summary>It ended before its time ran out: its unit was cleared, or it was a shield and is gone.</summary>
    [Transient]
    public bool expired;

    WorldObject? visual;

    public bool IsShield => name.StartsWith("Shield", StringComparison.Ordinal);

    /// <summary>The visual that stays for as long as the effect does.</summary>
    public WorldObject? LaunchObj_Instance => autoDestroyLaunchObj ? null : visual;

    public float ShieldPoint
    {
        get => shieldPoint;
        set => shieldPoint = value;
    }

    public static Effect Combine(List<Effect> effects)
    {
        var all = new Effect();
        foreach (Effect effect in effects)
        {
            all.restoreHitPoint += effect.restoreHitPoint;
            all.restoreEnergy += effect.restoreEnergy;
            all.push += effect.push;
            all.invincible |= effect.invincible;
            all.effInvincible |= effect.effInvincible;
            all.speedMul *= effect.speedMul;
            all.damageMul *= effect.damageMul;
            all.critChanceMul *= effect.critChanceMul;
            all.critMultiplierMul *= effect.critMultiplierMul;
        }
        return all;
    }

    public bool Applicable() => ID >= 0 && hitChance > 0 && duration > 0;

    public void SetShield(float points) => shieldPointFull = shieldPoint = points;

    public float NormalizedShieldPoint() => shieldPointFull > 0 ? shieldPoint / shieldPointFull : 0;

    /// <summary>The push, which fades over the effect's last moment.</summary>
    public Vec3 GetPush() => push * Maths.Clamp01(duration / Define.pushTime);

    /// <summary>A copy that always takes hold: the table's chance is not carried over.</summary>
    public Effect Clone()
    {
        var copy = (Effect)MemberwiseClone();
        (copy.desp, copy.hitChance, copy.expired, copy.visual) = ("", 1, false, null);
        return copy;
    }

    public void Activate(SpatialNode attach, Vec3 position)
    {
        visual = launchObj?.Instantiate(position, Quat.Identity, attach);
        if (autoDestroyLaunchObj)
            visual?.Destroy(launchObjActiveDuration);
    }

    public void DeActivate(SpatialNode attach, Vec3 position)
    {
        if (!autoDestroyLaunchObj)
            HideVisual();
        deactivateObj?.Instantiate(position, Quat.Identity, attach).Destroy(deactivateObjActiveDuration);
        push = Vec3.Zero;
    }

    internal void HideVisual()
    {
        visual?.Destroy();
        visual = null;
    }
}
