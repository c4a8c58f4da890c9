/*
 * Works out the hero's stats afresh on each call, so a new level or perk counts at once without
 * any refresh. The getters named for levels read `progress` and those named for perks read `perk`;
 * where one is null, its part counts as 0. The sums at the top are built from these getters, and
 * regeneration, caps and multipliers follow the same pattern.
 */
namespace Orvel;

// Each stat is the template's base, plus the levels' part, plus the perks' part.
public sealed partial class UnitPlayer
{
    float hitPointBase;
    float energyBase;

    /// <summary>
    /// Init clamps the current hit points to this sum, so it depends on the perks being bought by
    /// then.
    /// </summary>
    public override float GetFullHitPoint() => hitPointBase + GetLevelHitPoint() + GetPerkHitPoint();

    public override float GetFullEnergy() => energyBase + GetLevelEnergy() + GetPerkEnergy();

    public override float GetHitPointRegen() =>
        hpRegenRate + GetLevelHitPointRegen() + GetPerkHitPointRegen();

    public override float GetEnergyRegen() => energyRate + GetLevelEnergyRegen() + GetPerkEnergyRegen();

    /// <summary>
    /// Bonuses are added together, not compounded: 0.1 from levels and 0.2 from perks give 1.3, not
    /// 1.32. The damage and critical multipliers below work alike.
    /// </summary>
    public override float GetSpeedMultiplier() => 1 + GetLevelSpeedMul() + GetPerkSpeedMul();

    public float GetDamageMultiplier() => 1 + GetLevelDamageMul() + GetPerkDamageMul();

    public float GetCritChanceMultiplier() => 1 + GetLevelCritMul() + GetPerkCritMul();

    public float GetCritMulMultiplier() => 1 + GetLevelCritMulMul() + GetPerkCritMulMul();

    /// <summary>
    /// Comes from the perks alone, with no base or level part; without perks it is 0.
    /// </summary>
    public float GetPickupDistance() => perk?.pickupDistance ?? 0;

    public float GetScoreMultiplier() => 1 + (perk?.scoreGainMul ?? 0);

    public float GetItemMultiplier() => 1 + (perk?.itemGainMul ?? 0);

    /// <summary>
    /// The base without levels and perks, unlike GetFullHitPoint.
    /// </summary>
    public float GetBaseHitPoint() => hitPointBase;

    public float GetBaseEnergy() => energyBase;

    /// <summary>
    /// Falls back on the unit's own `level` when the hero has no progression.
    /// </summary>
    public int GetLevel() => progress?.level ?? level;

    public PlayerProgression? GetPlayerProgression() => progress;

    public float GetLevelHitPoint() => progress?.GetHitPointGain() ?? 0;

    public float GetLevelEnergy() => progress?.GetEnergyGain() ?? 0;

    public float GetLevelHitPointRegen() => progress?.GetHitPointRegenGain() ?? 0;

    public float GetLevelEnergyRegen() => progress?.GetEnergyRegenGain() ?? 0;

    public float GetLevelDamageMul() => progress?.GetDamageMulGain() ?? 0;

    public float GetLevelCritMul() => progress?.GetCritChanceMulGain() ?? 0;

    public float GetLevelCritMulMul() => progress?.GetCritMultiplierMulGain() ?? 0;

    public float GetLevelSpeedMul() => progress?.GetSpeedMulGain() ?? 0;

    public PlayerPerk? GetPlayerPerk() => perk;

    public float GetPerkHitPoint() => perk?.hitPointCap ?? 0;

    public float GetPerkEnergy() => perk?.energyCap ?? 0;

    public float GetPerkHitPointRegen() => perk?.hitPointRegen ?? 0;

    public float GetPerkEnergyRegen() => perk?.energyRegen ?? 0;

    public float GetPerkDamageMul() => perk?.damageMul ?? 0;

    public float GetPerkCritMul() => perk?.critMul ?? 0;

    public float GetPerkCritMulMul() => perk?.critMulMul ?? 0;

    public float GetPerkSpeedMul() => perk?.moveSpeedMul ?? 0;

    public int GetPerkCurrency() => perk?.perkCurrency ?? 0;

    public int GetPerkPoint() => perk?.perkPoint ?? 0;

    /// <summary>
    /// Without perks each call returns a new empty list, so anything added to it is lost.
    /// </summary>
    public List<Perk> GetPerkList() => perk?.perkList ?? [];

    public Effect? GetShieldEffect() => shieldEffect;

    /// <summary>Changes the stats in place: pass a copy.</summary>
    public AttackStats ModifyAttackStatsToLevel(AttackStats stats) =>
        progress is null
            ? stats
            : stats.Scale(GetDamageMultiplier(), GetCritChanceMultiplier(), GetCritMulMultiplier());
}
