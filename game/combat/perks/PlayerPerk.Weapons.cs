/*
 * Collects what perks add to weapons, in two layers: weapStatG for all weapons and weapStatList
 * for single ones, keyed by weapon ID. ModifyWeapons files a perk in one layer or the other, never
 * both. Getters such as GetWeaponDamageMul sum the layers on each call, so a newly added perk
 * shows at once, while the GetWeaponStatMul_ ones leave the shared layer out.
 */
namespace Orvel;

// The bonuses of one weapon are those for all weapons plus its own.
public sealed partial class PlayerPerk
{
    readonly WeaponStatMultiplier weapStatG = new();
    readonly Dictionary<int, WeaponStatMultiplier> weapStatList = [];

    /// <summary>
    /// Null for a weapon no perk has named, even when weapStatG holds bonuses that apply to it.
    /// </summary>
    public WeaponStatMultiplier? GetWeaponStatMul(int ID) => weapStatList.GetValueOrDefault(ID);

    /// <summary>
    /// With 0.25 for all weapons and 0.5 for this one the result is 0.75; without any perk it is 0.
    /// </summary>
    public float GetWeaponDamageMul(int ID) => weapStatG.dmg + GetWeaponStatMul_Damage(ID);

    public float GetWeaponCritMul(int ID) => weapStatG.crit + GetWeaponStatMul_Crit(ID);

    public float GetWeaponCritMulMul(int ID) => weapStatG.critMul + GetWeaponStatMul_CritMul(ID);

    public float GetWeaponAOEMul(int ID) => weapStatG.aoe + GetWeaponStatMul_AOE(ID);

    public float GetWeaponRangeMul(int ID) => weapStatG.range + GetWeaponStatMul_Range(ID);

    public float GetWeaponCDMul(int ID) => weapStatG.cooldown + GetWeaponStatMul_CD(ID);

    public float GetWeaponRecoilMagMul(int ID) => weapStatG.recoilMagnitude + GetWeaponStatMul_RecoilMag(ID);

    public float GetWeaponDecMP(int ID) => weapStatG.decMP + GetWeaponStatMul_DecMP(ID);

    /// <summary>
    /// The missing entry becomes 0 here, which lets the sums above work for any ID.
    /// </summary>
    public float GetWeaponStatMul_Damage(int ID) => GetWeaponStatMul(ID)?.dmg ?? 0;

    public float GetWeaponStatMul_Crit(int ID) => GetWeaponStatMul(ID)?.crit ?? 0;

    public float GetWeaponStatMul_CritMul(int ID) => GetWeaponStatMul(ID)?.critMul ?? 0;

    public float GetWeaponStatMul_AOE(int ID) => GetWeaponStatMul(ID)?.aoe ?? 0;

    public float GetWeaponStatMul_Range(int ID) => GetWeaponStatMul(ID)?.range ?? 0;

    public float GetWeaponStatMul_CD(int ID) => GetWeaponStatMul(ID)?.cooldown ?? 0;

    public float GetWeaponStatMul_RecoilMag(int ID) => GetWeaponStatMul(ID)?.recoilMagnitude ?? 0;

    public float GetWeaponStatMul_DecMP(int ID) => GetWeaponStatMul(ID)?.decMP ?? 0;

    void ModifyWeapons(Perk perk)
    {
        if (perk.appliedToAllWeapon)
        {
            weapStatG.ModifyWithPerk(perk);
            // Ends here so that weapons also named in weaponIDList do not get the bonus twice.
            return;
        }

        foreach (int id in perk.weaponIDList)
        {
            // Makes the entry on first use, so the indexer below cannot miss; an entry that exists
            // keeps its sums.
            weapStatList.TryAdd(id, new WeaponStatMultiplier { templateID = id });
            weapStatList[id].ModifyWithPerk(perk);
        }
    }

    public sealed class WeaponStatMultiplier
    {
        public int templateID;
        public float dmg;
        public float crit;
        public float critMul;
        public float aoe;
        public float range;
        public float cooldown;
        public float recoilMagnitude;
        public float decMP;

        /// <summary>
        /// Adds to what is there, so repeated purchases pile up. A negative field lowers the sum,
        /// and nothing is clamped.
        /// </summary>
        public void ModifyWithPerk(Perk perk)
        {
            dmg += perk.weapDmg;
            crit += perk.weapCrit;
            critMul += perk.weapCritMul;
            aoe += perk.weapAOE;
            range += perk.weapRange;
            cooldown += perk.weapCooldown;
            recoilMagnitude += perk.weapRecoilMagnitude;
            decMP += perk.weapDecMP;
        }

        /// <summary>
        /// Also zeroes templateID, which suits the shared instance; entries by ID are removed from
        /// the dictionary instead.
        /// </summary>
        public void Clear() =>
            dmg = crit = critMul = aoe = range = cooldown = recoilMagnitude = decMP = templateID = 0;
    }
}
