/*
 * Rebuilds the hero's weapons, abilities and perks from the skills in the player's profile. Init
 * does the whole rebuild in a fixed order, and UpdatePlayerStat wraps it to keep the held weapon.
 * The ChangeEffect methods instead alter existing abilities in place.
 */
namespace Orvel;

// The profile's skills become weapons, abilities and perks.
public sealed partial class UnitPlayer
{
    /// <summary>Builds the hero anew after skills or items have changed, keeping the weapon in hand.</summary>
    public void UpdatePlayerStat()
    {
        if (!setUp)
            return;
        // Remembered by name because Init refills weaponList, where the same weapon may land at
        // another index.
        string held = GetCurrentWeaponName();
        Init();
        SwitchWeapon(GetWeaponIDByName(held));
    }

    public void ChangeAllAbilityEffect(int effectID) =>
        ChangeEffectOf(AbilityManager.GetAbilityList(), effectID);

    public void ChangeAbilityEffect(int abilityID, int effectID) =>
        ChangeEffectOf(AbilityManager.GetAbilityList().Where(ability => ability.ID == abilityID), effectID);

    static void ChangeEffectOf(IEnumerable<Ability> abilities, int effectID)
    {
        foreach (Ability ability in abilities)
            ability.ChangeEffect(effectID, Effect_DB.GetEffectIndex(effectID));
    }

    static List<SDataPlayerSkill> SkillsOf(Skill_Type type) => Player.Instance.GetSkillByType(type, true);

    void Init()
    {
        // Comes first, before any skill is read for the rebuild.
        SO_Base.SkillsChanged();
        DestroyWeapons();
        List<SDataPlayerSkill> mainSkills = SkillsOf(Skill_Type.Main);
        // The list follows the order of Weapon_DB, not that of the skills; a main skill without a
        // matching weapon adds nothing.
        weaponList.AddRange(
            Weapon_DB.Load().Where(weapon => mainSkills.Exists(row => row.Name == weapon.Owner.Name))
        );
        MountWeapons();

        foreach (SDataPlayerSkill row in SkillsOf(Skill_Type.Active))
        {
            if (AbilityManager.Select(row.Name) is { } ability)
                ActiveSkills.SetUp(ability, row);
        }

        // Perks come before the clamp below because GetFullHitPoint counts their bonus: with 120
        // points and a perk lifting the cap from 100 to 130, clamping first would cut the hero to
        // 100.
        if (perk is not null)
            BuyPerks(perk);
        // Lowers the hit points to a smaller cap but does not heal up to a larger one.
        hitPoint = MathF.Min(hitPoint, GetFullHitPoint());
        foreach (Ability ability in AbilityManager.GetAbilityList())
            ability.SetPlayerPerk(perk);

        // Ends on the profile's start weapon; UpdatePlayerStat switches back to the held one
        // afterwards.
        SwitchWeapon(GetWeaponIDByName(Player.Instance.StartWeaponName));
        if (Wielded is { } held)
            Vashk.SwitchWeapon(held);
    }

    static void BuyPerks(PlayerPerk perks)
    {
        // The perks are bought anew from the profile, so earlier purchases are cleared to keep
        // their bonuses from adding up with each rebuild.
        perks.Clear();
        foreach (SDataPlayerSkill row in SkillsOf(Skill_Type.Passive))
        {
            // A skill without a perk is logged and skipped; the remaining ones are still bought.
            if (perks.GetPerk(row.Name) is { } passive)
                BuyAgain(PassiveSkills.SetUp(passive, row));
            else
                Log.Error("cant find perk name " + row.Name);
        }

        // The inventory's buff is bought as one more perk, after the passive skills.
        if (Player.Instance.InventoryMgr.Buff?.name is not { } buffName)
            return;
        if (perks.GetPerk(buffName) is { } buff)
            BuyAgain(buff);
        else
            Log.Error("cant find buff name " + buffName);

        void BuyAgain(Perk bought)
        {
            // Resets the perk's own count before the purchase, which is made without spending
            // currency and without saving.
            bought.purchased = 0;
            perks.PurchasePerk(bought, useCurrency: false, saving: false);
        }
    }
}
