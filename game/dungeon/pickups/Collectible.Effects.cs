/*
 * Applies what a pickup gives or does once it is touched. PrepareGifts runs once, at creation, and
 * resolves the weapons and the effect index; TakeEffect runs on contact and branches on the type.
 * Amounts such as gold, exp and dropItemGrade are read only on contact, so whoever asks for a
 * pickup can still fill them in after it has been spawned. The two hostile kinds build their
 * attacks from aStats, and Ability uses abilityID alone.
 */
namespace Orvel;

public sealed partial class Collectible
{
    const float HealedShare = 0.2f;
    const float RestoredEnergyShare = 0.3f;
    const int WeaponRedraws = 50;

    public _CollectType type;

    /// <summary>The attack of the two hostile kinds.</summary>
    public AttackStats aStats = new();

    public int abilityID;

    // For these three only the sign counts: above 0 they give a life, or a fixed share of the full amount.
    public int life;
    public float hitPoint;
    public float energy;

    public int gold;
    public int score;
    public int exp;
    public int perkCurrency;
    public Grade dropItemGrade = Grade.None;
    public int effectID = -1;

    public bool gainWeapon;
    public bool randomWeapon = true;
    public bool enableAllWeapon = true;

    /// <summary>Templates with a <see cref="Weapon"/>.</summary>
    public List<ObjectTemplate?> weaponList = [];

    public _WeaponType weaponType = _WeaponType.Replacement;

    List<Weapon> weapons = [];
    /// <summary>
    /// Below 0 there is no effect to give, and GiveTo skips that step.
    /// </summary>
    int effectIdx = -1;

    public enum _WeaponType
    {
        Add,
        Replacement,
    }

    void PrepareGifts()
    {
        // The whole weapon table serves only if all four conditions hold. Otherwise weaponList
        // does, without its empty entries and templates that lack a Weapon; its order matters when
        // randomWeapon is off, because the first one left is given.
        weapons =
            type == _CollectType.Self && gainWeapon && randomWeapon && enableAllWeapon
                ? Weapon_DB.Load()
                : [.. weaponList.Select(template => template?.Get<Weapon>()).OfType<Weapon>()];
        effectIdx = Effect_DB.GetEffectIndex(effectID);
    }

    void TakeEffect(HitShape heroShape)
    {
        switch (type)
        {
            // If the touching shape yields no UnitPlayer, no case matches and nothing is given.
            case _CollectType.Self when heroShape.TryGet(out UnitPlayer? hero):
                GiveTo(hero);
                break;
            case _CollectType.AOEHostile:
                Explode(heroShape);
                break;
            case _CollectType.AllHostile:
                StrikeAllHostiles();
                break;
            case _CollectType.Ability:
                AbilityManager.TriggerAbility(abilityID);
                break;
        }
    }

    void GiveTo(UnitPlayer hero)
    {
        if (life > 0)
            GameControl.GainLife();
        // With full hit points of 200 this heals 0.2 * 200 = 40, whether hitPoint is 1 or 100.
        if (hitPoint > 0)
            hero.GainHitPoint(HealedShare * hero.GetFullHitPoint());
        if (energy > 0)
            hero.GainEnergy(RestoredEnergyShare * hero.GetFullEnergy());
        if (gold > 0)
            hero.GainGold(gold);
        if (score > 0)
            GameControl.GainScore(score);
        // Tested against 0 rather than for being above it, as perkCurrency is too, so a negative
        // amount also goes through.
        if (exp != 0)
        {
            hero.GainExp(exp);
            UI_Message.Display($"{exp} {Localizer.Translate("Exp")}", RgbaColor.Green);
        }
        if (perkCurrency != 0)
            hero.GainPerkCurrency(perkCurrency);
        if (effectIdx >= 0 && Effect_DB.CloneItem(effectIdx) is { } effect)
            hero.ApplyEffect(effect);
        if (gainWeapon && weapons is not [])
            hero.AddWeapon(DrawWeapon(hero), weaponType == _WeaponType.Replacement);
        if (dropItemGrade != Grade.None)
            hero.PickupItem(dropItemGrade);
    }

    Weapon DrawWeapon(UnitPlayer hero)
    {
        if (!randomWeapon)
            return weapons[0];

        // Draws again while the result has the ID of the wielded weapon. The limit of 50 ends the
        // loop even if every weapon in the list shares that ID; a single weapon is given as it is.
        Weapon drawn = Rng.Game.Pick(weapons);
        for (int i = 0; i < WeaponRedraws && weapons.Count > 1 && drawn.ID == hero.Wielded?.ID; i++)
            drawn = Rng.Game.Pick(weapons);
        return drawn;
    }

    void Explode(HitShape heroShape)
    {
        // A radius of 0 skips the attacks, but the explosion force below is still applied.
        if (aStats.aoeRadius > 0)
        {
            using var shapes = Physics.OverlapSphere(Node.Position, aStats.aoeRadius, LayerMask.All);
            foreach (HitShape shape in shapes)
            {
                // Passes over the shape that set off the pickup and shapes that belong to no Unit.
                if (shape == heroShape || !shape.TryGet(out Unit? unit))
                    continue;

                float distance = Vec3.Distance(Node.Position, shape.Node.Position);
                unit.ApplyAttack(new AttackInstance(null, aStats) { isAOE = true, aoeDistance = distance });
            }
        }
        VashkPhysics.ApplyExplosionForce(Node.Position, aStats, true);
    }

    void StrikeAllHostiles()
    {
        // A copy, because each monster that dies leaves the tracker's list.
        foreach (Unit unit in UnitTracker.GetAllUnitList().ToArray())
            unit.ApplyAttack(new AttackInstance(null, aStats.Clone()));
    }
}
