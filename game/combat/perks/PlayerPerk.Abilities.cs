/*
 * Collects what perks add to abilities. ModifyAbilities puts a perk either into abilityStatG,
 * which counts for all abilities, or into an abilityStatList entry for each ID the perk names.
 * Getters such as GetAbilityCostMul add the two parts, while the GetAbilityStatMul_ ones return
 * the ability's own part alone. PlayerPerk.Clear empties both stores.
 */
namespace Orvel;

// The bonuses of one ability are those for all abilities plus its own.
public sealed partial class PlayerPerk
{
    readonly AbilityStatMultiplier abilityStatG = new();
    readonly Dictionary<int, AbilityStatMultiplier> abilityStatList = [];

    public AbilityStatMultiplier? GetAbilityStatMul(int ID) => abilityStatList.GetValueOrDefault(ID);

    /// <summary>
    /// The parts are added, not multiplied: 0.1 for all abilities and 0.2 for this one give 0.3.
    /// </summary>
    public float GetAbilityCostMul(int ID) => abilityStatG.abCostMul + GetAbilityStatMul_Cost(ID);

    public float GetAbilityCooldownMul(int ID) => abilityStatG.abCooldown + GetAbilityStatMul_Cooldown(ID);

    public float GetAbilityRangeMul(int ID) => abilityStatG.abRange + GetAbilityStatMul_Range(ID);

    public float GetAbilityDamageMul(int ID) => abilityStatG.abDmg + GetAbilityStatMul_Damage(ID);

    public float GetAbilityCritMul(int ID) => abilityStatG.abCrit + GetAbilityStatMul_Crit(ID);

    public float GetAbilityCritMulMul(int ID) => abilityStatG.abCritMul + GetAbilityStatMul_CritMul(ID);

    public float GetAbilityAOEMul(int ID) => abilityStatG.abAOE + GetAbilityStatMul_AOE(ID);

    /// <summary>
    /// An ability that no perk has named has no entry and counts as 0.
    /// </summary>
    public float GetAbilityStatMul_Cost(int ID) => GetAbilityStatMul(ID)?.abCostMul ?? 0;

    public float GetAbilityStatMul_Cooldown(int ID) => GetAbilityStatMul(ID)?.abCooldown ?? 0;

    public float GetAbilityStatMul_Range(int ID) => GetAbilityStatMul(ID)?.abRange ?? 0;

    public float GetAbilityStatMul_Damage(int ID) => GetAbilityStatMul(ID)?.abDmg ?? 0;

    public float GetAbilityStatMul_Crit(int ID) => GetAbilityStatMul(ID)?.abCrit ?? 0;

    public float GetAbilityStatMul_CritMul(int ID) => GetAbilityStatMul(ID)?.abCritMul ?? 0;

    public float GetAbilityStatMul_AOE(int ID) => GetAbilityStatMul(ID)?.abAOE ?? 0;

    void ModifyAbilities(Perk perk)
    {
        if (perk.appliedToAllAbility)
        {
            abilityStatG.ModifyWithPerk(perk);
            // 0 is a usable effect ID; a negative one leaves the effects as they are.
            if (perk.abEffectID >= 0)
                Hero.ChangeAllAbilityEffect(perk.abEffectID);
            // Going on to the list would add the bonus a second time to the abilities named there.
            return;
        }

        foreach (int id in perk.abilityIDList)
        {
            // TryAdd leaves an existing entry alone, so the bonuses of earlier perks stay and this
            // one is added on top. An ID listed twice gets the bonus twice.
            abilityStatList.TryAdd(id, new AbilityStatMultiplier { templateID = id });
            abilityStatList[id].ModifyWithPerk(perk);
            if (perk.abEffectID >= 0)
                Hero.ChangeAbilityEffect(id, perk.abEffectID);
        }
    }

    public sealed class AbilityStatMultiplier
    {
        public int templateID;
        public float abCostMul;
        public float abCooldown;
        public float abRange;
        public float abDmg;
        public float abCrit;
        public float abCritMul;
        public float abAOE;

        public void ModifyWithPerk(Perk perk)
        {
            abCostMul += perk.abCostMul;
            abCooldown += perk.abCooldown;
            abRange += perk.abRange;
            abDmg += perk.abDmg;
            abCrit += perk.abCrit;
            abCritMul += perk.abCritMul;
            abAOE += perk.abAOE;
        }

        /// <summary>
        /// Resets in place, because abilityStatG is readonly and stays in use after a Clear.
        /// </summary>
        public void Clear() =>
            abCostMul = abCooldown = abRange = abDmg = abCrit = abCritMul = abAOE = templateID = 0;
    }
}
