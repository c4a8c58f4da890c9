/*
 * Holds the data of one perk and the rules for buying it. IsAvailable names the first obstacle for
 * the unit given through SetPlayer, while Purchase tests only repetition, limit and currency
 * before it raises purchased. The bonuses are not applied here: PlayerPerk reads the fields and
 * adds them to its totals.
 */
namespace Orvel;

/// <summary>A lasting bonus. Its <see cref="type"/> says which group of fields counts.</summary>
public sealed class Perk : Item
{
    const string LimitReached = "Limit reached";

    public string desp = "";
    public _PerkType type;
    public bool repeatable;

    /// <summary>How often a repeatable perk can be bought; 0 for no limit.</summary>
    public int limit;
    /// <summary>
    /// A count and not a flag: Save stores it, and Load repeats the purchase that many times.
    /// </summary>
    public int purchased;
    public int cost = 1;
    public int minLevel = 1;
    public int minPerkPoint;

    /// <summary>The perks still to be bought first.</summary>
    public List<int> prereq = [];

    // General stats. The first two are gained once, at the purchase.
    public float hitPoint;
    public float energy;
    public float hitPointCap;
    public float hitPointRegen;
    public float energyCap;
    public float energyRegen;
    public float moveSpeedMul;
    public float dmgMul;
    public float critChanceMul;
    public float CritMultiplierMul;
    public float expGainMul;
    public float goldGainMul;
    public float itemGainMul;
    public float hitPointGainMul;
    public float energyGainMul;
    public float pickupDistance;

    // Weapons.
    public int newWeaponID = -1;
    public bool replaceExisting;
    public int replaceWeaponID = -1;
    /// <summary>
    /// When true, the weap fields go into the totals shared by all weapons and weaponIDList is
    /// ignored.
    /// </summary>
    public bool appliedToAllWeapon;
    public List<int> weaponIDList = [];
    public float weapDmg;
    public float weapCrit;
    public float weapCritMul;
    public float weapAOE;
    public float weapRange;
    public float weapCooldown;
    public float weapRecoilMagnitude;
    public float weapDecMP;

    // Abilities.
    public int newAbilityID = -1;
    public int replaceAbilityID = -1;
    public bool appliedToAllAbility = true;
    public List<int> abilityIDList = [];
    public float abCooldown;
    public float abRange;
    public float abDmg;
    public float abCrit;
    public float abCritMul;
    public float abCostMul;
    public float abAOE;
    public int abEffectID = -1;

    public ObjectTemplate? customObject;

    UnitPlayer? player;

    /// <summary>
    /// A limit of 0 or less does not block, and a perk that is not repeatable is stopped by the
    /// Purchased test instead. With a limit of 3, the fourth purchase is refused.
    /// </summary>
    bool IsAtLimit => repeatable && limit > 0 && purchased >= limit;

    public void SetPlayer(UnitPlayer? unit) => player = unit;

    public bool Purchased() => purchased > 0;

    public Perk Clone()
    {
        // MemberwiseClone copies just the references of the lists, so all three are rebuilt;
        // otherwise a change to prereq in one copy would show in both. The player reference and
        // the purchased count carry over.
        var copy = (Perk)MemberwiseClone();
        (copy.prereq, copy.weaponIDList, copy.abilityIDList) = (
            [.. prereq],
            [.. weaponIDList],
            [.. abilityIDList]
        );
        return copy;
    }

    /// <summary>Empty when the player may buy it, else the first reason why not.</summary>
    public string IsAvailable()
    {
        if (!player.Exists())
            return "Error: perk has no designated player unit";
        if (Purchased() && !repeatable)
            return "Purchased";
        if (IsAtLimit)
            return LimitReached;
        if (player.GetLevel() < minLevel)
            return "Require level - " + minLevel;
        if (player.GetPerkCurrency() < cost)
            return "Insufficient currency. Require " + cost;
        if (player.GetPerkPoint() < minPerkPoint)
            return "Insufficient perk point. Require " + minPerkPoint;
        if (prereq.Count == 0)
            return "";

        List<Perk> perks = player.GetPerkList();
        // IDs without a matching named perk drop out of the list, but the text is still not empty
        // and so still refuses.
        return "Require: " + string.Join(", ", prereq.Select(id => perks.WithID(id)?.name).OfType<string>());
    }

    /// <summary>Pays and counts the purchase; empty on success. Level and prerequisites are the seller's to check.</summary>
    public string Purchase(PlayerPerk? playerPerk = null, bool useCurrency = true)
    {
        if (Purchased() && !repeatable)
            return "Error trying to re-purchase non-repeatable perk";
        if (IsAtLimit)
            return LimitReached;
        // Without a playerPerk, or with useCurrency false, nothing is paid but the purchase still
        // counts.
        if (useCurrency && playerPerk is not null)
        {
            if (playerPerk.perkCurrency < cost)
                return "Insufficient perk currency";
            playerPerk.SpendCurrency(cost);
        }
        // Every refusal has returned by now, so a refused purchase changes neither currency nor
        // count.
        purchased++;
        return "";
    }
}
