/*
 * Keeps the sums of the general bonuses that perks give the hero. ModifyGeneralStats adds the
 * fields of one perk to them, and the getters hand them out unchanged. The sums start at 0, so a
 * Mul of 0 is what a hero without perks has, not a factor that wipes a stat out. Clear brings them
 * back to 0 along with the weapon and ability bonuses.
 */
namespace Orvel;

public sealed partial class PlayerPerk
{
    public float hitPointCap { get; private set; }
    public float hitPointRegen { get; private set; }
    public float energyCap { get; private set; }
    public float energyRegen { get; private set; }
    public float moveSpeedMul { get; private set; }
    public float damageMul { get; private set; }
    public float critMul { get; private set; }
    public float critMulMul { get; private set; }
    public float expGainMul { get; private set; }
    public float goldGainMul { get; private set; }
    public float itemGainMul { get; private set; }
    public float hitPointGainMul { get; private set; }
    public float energyGainMul { get; private set; }
    public float pickupDistance { get; private set; }

    /// <summary>No perk adds to it: it is the hero's own.</summary>
    public float scoreGainMul { get; set; }

    /// <summary>Takes back every bonus. The perks still count as bought.</summary>
    public void Clear()
    {
        hitPointCap = hitPointRegen = energyCap = energyRegen = moveSpeedMul = pickupDistance = 0;
        damageMul = critMul = critMulMul = 0;
        expGainMul = goldGainMul = itemGainMul = hitPointGainMul = energyGainMul = 0;
        // The shared multipliers are readonly objects and are zeroed in place, while the entries
        // by ID are dropped; later lookups find none and count 0.
        weapStatG.Clear();
        weapStatList.Clear();
        abilityStatG.Clear();
        abilityStatList.Clear();
    }

    /// <summary>
    /// This is the total of hitPointCap, not the hitPoint a perk grants once.
    /// </summary>
    public float GetBonusHitPoint() => hitPointCap;

    public float GetBonusEnergy() => energyCap;

    public float GetBonusHitPointRegen() => hitPointRegen;

    public float GetBonusEnergyRegen() => energyRegen;

    public float GetMoveSpeedMul() => moveSpeedMul;

    public float GetDamageMul() => damageMul;

    public float GetCritMul() => critMul;

    public float GetCirtMulMul() => critMulMul;

    public float GetExpGainMul() => expGainMul;

    public float GetGoldGainMul() => goldGainMul;

    public float GetItemGainMul() => itemGainMul;

    public float GetHitPointGainMul() => hitPointGainMul;

    public float GetEnergyGainMul() => energyGainMul;

    public float GetPickupDistance() => pickupDistance;

    /// <summary>
    /// Adds on every call, so it must run once per purchase: three purchases with a moveSpeedMul of
    /// 0.1 come to 0.3.
    /// </summary>
    void ModifyGeneralStats(Perk perk)
    {
        hitPointCap += perk.hitPointCap;
        energyCap += perk.energyCap;
        hitPointRegen += perk.hitPointRegen;
        energyRegen += perk.energyRegen;
        // Goes straight to the hero and into no total, so Clear cannot take it back. The cap
        // totals already include this perk here.
        Hero.GainHitPoint(perk.hitPoint);
        Hero.GainEnergy(perk.energy);

        moveSpeedMul += perk.moveSpeedMul;
        damageMul += perk.dmgMul;
        critMul += perk.critChanceMul;
        critMulMul += perk.CritMultiplierMul;
        expGainMul += perk.expGainMul;
        goldGainMul += perk.goldGainMul;
        itemGainMul += perk.itemGainMul;
        hitPointGainMul += perk.hitPointGainMul;
        energyGainMul += perk.energyGainMul;
        pickupDistance += perk.pickupDistance;
    }
}
