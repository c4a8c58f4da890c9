/*
 * Describes one skill and carries out its launch. Copies come from Clone, and Init readies a copy
 * for a slot. Activate charges the hero, shows the launch object and then branches on type to hit,
 * shoot or move. AbilityManager counts currentCD down and asks IsReady before it launches a slot.
 * The getters apply the perk's bonuses at each call, so the base fields stay as they were.
 */
namespace Orvel;

/// <summary>An active skill: something the hero launches for energy, and then waits for.</summary>
public sealed class Ability : Item
{
    public string desp = "";
    public _AbilityType type;
    public _MoveType moveType;

    /// <summary>Seconds that a dash takes.</summary>
    public float duration = 0.2f;
    public float cost;
    public float cooldown = 0.15f;
    /// <summary>
    /// Seconds left to wait. The manager goes on subtracting after zero, so a negative value is
    /// normal and means no wait.
    /// </summary>
    public float currentCD;
    public AttackStats aStats = new();
    public float range = 20;
    public ObjectTemplate? shootObject;

    /// <summary>Placed where the ability is launched.</summary>
    public ObjectTemplate? launchObj;
    public bool autoDestroyLaunchObj = true;
    public float launchObjActiveDuration = 2;

    PlayerPerk? perk;

    public void Init()
    {
        aStats.Init();
        currentCD = 0;
        if (type == _AbilityType.Shoot && shootObject is null)
            Log.Warning($"Ability ({name}) - is shoot type but no shoot object has been assigned");
        Pooling.Reserve(1, launchObj);
    }

    public Ability Clone()
    {
        // MemberwiseClone shares references, so the stats are cloned as well; else ChangeEffect on
        // the copy would alter its source too. The perk is left out, so the copy has base values
        // until SetPlayerPerk is called.
        var copy = (Ability)MemberwiseClone();
        (copy.aStats, copy.perk) = (aStats.Clone(), null);
        return copy;
    }

    public void SetPlayerPerk(PlayerPerk? playerPerk) => perk = playerPerk;

    public void ChangeEffect(int newID, int newIdx) => (aStats.effectID, aStats.effectIdx) = (newID, newIdx);

    /// <summary>Empty when it can be launched, else the reason. Any energy from zero up is enough.</summary>
    public string IsReady() =>
        GameControl.GetPlayer()?.energy < 0 ? "Insufficient Energy"
        : currentCD > 0 ? "Ability on Cooldown"
        : "";

    /// <summary>
    /// The perk gives a fraction to take off: a cost of 20 with 0.25 becomes 15. Without a perk it
    /// stays 20.
    /// </summary>
    public float GetCost() => cost * (1 - (perk?.GetAbilityCostMul(ID) ?? 0));

    public float GetCooldown() => cooldown * (1 - (perk?.GetAbilityCooldownMul(ID) ?? 0));

    /// <summary>
    /// Here the fraction is added: a range of 20 with 0.5 becomes 30.
    /// </summary>
    public float GetRange() => range * (1 + (perk?.GetAbilityRangeMul(ID) ?? 0));

    public float GetAOERadius() => aStats.aoeRadius * (1 + (perk?.GetAbilityAOEMul(ID) ?? 0));

    public AttackStats GetRuntimeAttackStats()
    {
        // Scaling works on a clone, so bonuses do not pile up in aStats from launch to launch.
        AttackStats stats = aStats.Clone();
        return perk is null
            ? stats
            : stats.Scale(
                damage: 1 + perk.GetAbilityDamageMul(ID),
                chance: 1 + perk.GetAbilityCritMul(ID),
                multiplier: 1 + perk.GetAbilityCritMulMul(ID),
                area: 1 + perk.GetAbilityAOEMul(ID)
            );
    }

    public SpatialNode? GetShootObjectSrcTransform() =>
        GameControl.GetPlayer() is { } hero ? hero.turretObj ?? hero.Node : null;

    /// <summary>
    /// Does not ask IsReady; _LaunchAbility does so first. Without a hero nothing is charged or
    /// shown.
    /// </summary>
    public void Activate(Vec3 pos, bool useCostNCD = true)
    {
        if (GameControl.GetPlayer() is not { } hero)
            return;
        if (useCostNCD)
        {
            currentCD = GetCooldown();
            hero.UseEnergy(GetCost());
        }
        Pooling.Show(launchObj, pos, autoDestroyLaunchObj ? launchObjActiveDuration : Pooling.Untimed);

        switch (type)
        {
            case _AbilityType.AOE or _AbilityType.AOESelf:
                Blast(hero, pos);
                break;
            case _AbilityType.All:
                // Copied first, so that the walk holds if an attack changes the tracker's list.
                foreach (Unit unit in UnitTracker.GetAllUnitList().ToArray())
                    unit.ApplyAttack(AttackBy(hero));
                break;
            case _AbilityType.Self:
                hero.ApplyAttack(AttackBy(hero));
                break;
            case _AbilityType.Shoot when GetShootObjectSrcTransform() is { } source:
                shootObject
                    ?.Instantiate(pos, source.Rotation)
                    .Get<ShootObject>()
                    ?.Shoot(hero.Owner.Layer, GetRange(), source, AttackBy(hero));
                break;
            case _AbilityType.Movement:
                Carry(hero, pos);
                break;
        }
    }

    AttackInstance AttackBy(UnitPlayer hero) => new(hero, GetRuntimeAttackStats());

    void Blast(UnitPlayer hero, Vec3 center)
    {
        using var shapes = Physics.OverlapSphere(center, GetAOERadius(), LayerMask.All);
        foreach (HitShape shape in shapes)
        {
            // The sphere takes in all layers, so shapes without a Unit are skipped here, and so is
            // the hero.
            if (shape.TryGet(out Unit? unit) && unit != hero)
                unit.ApplyAttack(AttackBy(hero).AsAreaHit(Vec3.Distance(center, shape.Node.Position)));
        }
        VashkPhysics.ApplyExplosionForce(center, aStats, ignorePlayer: true);
    }

    void Carry(UnitPlayer hero, Vec3 goal)
    {
        SpatialNode body = hero.Node;
        // Only the last branch uses the goal; a dash or blink is measured from the hero alone.
        if (moveType == _MoveType.Dash)
            hero.Dash(range, duration);
        else if (moveType == _MoveType.Blink)
            hero.PlaceAt(hero.ReachableTowards(body.ToWorld(Vec3.Forward * range)));
        else
            hero.PlaceAt(hero.ReachableTowards(body.Position + (goal - body.Position).Flat.Limited(range)));
    }
}
