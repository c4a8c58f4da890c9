/*
 * Builds the hero's perk list once and carries each purchase through to its effect. SetPlayer
 * stores the unit and calls Init, which fills perkList and starts the routine that grants the
 * starting perks. PurchasePerk asks the perk itself for a refusal, then strikes its ID from the
 * other perks' prerequisites, and Apply picks the change by the perk's type. GainCurrency and
 * SpendCurrency both go through SetPerkCurrency, which announces the new amount and may save.
 */
namespace Orvel;

/// <summary>The hero's own copy of the perk table, the currency that buys from it, and what the purchases add up to.</summary>
public sealed partial class PlayerPerk : SceneComponent
{
    const string UnknownPerk = "PerkID doesnt correspond to any perk in the list";

    public int perkCurrency;
    public int perkPoint;

    /// <summary>Perks that this hero cannot have.</summary>
    public List<int> unavailableIDList = [];

    /// <summary>Perks that this hero starts with.</summary>
    public List<int> purchasedIDList = [];

    public readonly List<Perk> perkList = [];

    UnitPlayer? player;
    bool init;

    UnitPlayer Hero => player ?? Require<UnitPlayer>();

    /// <summary>
    /// The unit is stored before Init, because Init hands it to each perk.
    /// </summary>
    public void SetPlayer(UnitPlayer unit)
    {
        player = unit;
        Init();
    }

    public void Init()
    {
        // A second run would add the whole table to perkList again.
        if (init)
            return;
        init = true;
        // A perk left out here cannot be found later by ID, so buying it by ID is refused as
        // unknown.
        perkList.AddRange(Perk_DB.LoadClone().Where(perk => !unavailableIDList.Contains(perk.ID)));
        perkList.ForEach(perk => perk.SetPlayer(player));
        StartRoutine(UnlockPurchasedPerk());
    }

    public List<Perk> GetPerkList() => perkList;

    public int GetPerkListCount() => perkList.Count;

    public Perk? GetPerk(int ID) => perkList.WithID(ID);

    public Perk? GetPerk(string name) => perkList.Named(name);

    public int GetPerkIndex(int ID) => perkList.IndexOfID(ID);

    public Perk GetPerkFromIndex(int index) => perkList[index];

    public string IsPerkAvailable(int ID) => GetPerk(ID)?.IsAvailable() ?? $"{UnknownPerk}   {ID}";

    public bool IsPerkPurchased(int ID) => GetPerk(ID)?.Purchased() ?? false;

    public int GetPerkPoint() => perkPoint;

    public int GetPerkCurrency() => perkCurrency;

    public void GainCurrency(int value) => SetPerkCurrency(perkCurrency + value);

    /// <summary>
    /// Stops at zero instead of refusing: spending 5 out of 3 leaves 0. Whether the hero can afford
    /// something has to be settled before.
    /// </summary>
    public void SpendCurrency(int value) => SetPerkCurrency(Math.Max(perkCurrency - value, 0));

    public void SetPerkCurrency(int value)
    {
        perkCurrency = value;
        CurrencyChanged();
    }

    public string PurchasePerk(int perkID, bool useCurrency = true, bool saving = true) =>
        GetPerk(perkID) is { } perk ? PurchasePerk(perk, useCurrency, saving) : Refuse(UnknownPerk);

    /// <summary>Empty on success, else the reason. Saving follows the currency, whatever the last flag says.</summary>
    public string PurchasePerk(Perk perk, bool useCurrency = true, bool saving = true)
    {
        // An empty answer means bought. Any other text is the reason, and returns before
        // prerequisites or effects are touched.
        if (perk.Purchase(this, useCurrency) is not "" and var refusal)
            return Refuse(refusal);

        // Once perk 3 is bought, a perk waiting on 3 and 7 waits on 7 alone.
        foreach (Perk other in perkList.Where(other => !other.Purchased()))
            other.prereq.Remove(perk.ID);
        Vashk.PerkPurchased(perk);
        Apply(perk);
        return "";
    }

    static string Refuse(string reason)
    {
        Log.Info(reason);
        return reason;
    }

    void CurrencyChanged()
    {
        Vashk.OnPerkCurrency(perkCurrency);
        if (Hero.SaveUponChange())
            Save();
    }

    /// <summary>
    /// The two yields put the purchases after Init has returned. They cost nothing, and a refused
    /// one is only logged, so the rest still follow.
    /// </summary>
    IEnumerator UnlockPurchasedPerk()
    {
        yield return null;
        yield return null;
        foreach (Perk perk in perkList.Where(perk => purchasedIDList.Contains(perk.ID)))
            PurchasePerk(perk, useCurrency: false);
    }

    void Apply(Perk perk)
    {
        switch (perk.type)
        {
            case _PerkType.ModifyGeneralStats:
                ModifyGeneralStats(perk);
                break;
            case _PerkType.AddWeapon:
                AddWeapon(perk);
                break;
            case _PerkType.ModifyWeapon:
                ModifyWeapons(perk);

                // A discount on energy can cover both weapons and abilities.
                if (perk.abCostMul != 0)
                    ModifyAbilities(perk);
                break;
            // A negative ability ID matches no case, so such a perk changes nothing here.
            case _PerkType.AddAbility when perk.newAbilityID >= 0:
                AddAbility(perk.newAbilityID, perk.replaceAbilityID);
                break;
            case _PerkType.ModifyAbility:
                ModifyAbilities(perk);
                break;
            case _PerkType.Custom when perk.customObject is { } template:
                template.Instantiate(Node.Position, Node.Rotation, Node).Name = perk.name + "_CustomObject";
                break;
        }
    }

    void AddWeapon(Perk perk)
    {
        if (perk.newWeaponID < 0 || Weapon_DB.GetTemplate(perk.newWeaponID) is not { } template)
            return;

        // Stays -1 when no weapon is named or the hero does not carry it.
        int slot =
            perk.replaceWeaponID < 0
                ? -1
                : Hero.weaponList.FindIndex(weapon => weapon.ID == perk.replaceWeaponID);
        // AddWeapon takes a flag and not a slot, so the named weapon is selected first. Found at
        // slot 2, it is switched to and the flag is true; not found, the flag is just
        // replaceExisting.
        if (!perk.replaceExisting && slot >= 0)
            Hero.SwitchWeapon(slot);
        Hero.AddWeapon(template, perk.replaceExisting || slot >= 0);
    }

    /// <summary>
    /// Perks bought earlier could not reach an ability that was not there yet, so their effect is
    /// applied to the new one now, in list order.
    /// </summary>
    void AddAbility(int abilityID, int replacedID)
    {
        AbilityManager.AddAbility(abilityID, replacedID);
        foreach (Perk owned in perkList)
        {
            bool covers = owned.appliedToAllAbility || owned.abilityIDList.Contains(abilityID);
            if (covers && owned is { purchased: > 0, type: _PerkType.ModifyAbility, abEffectID: >= 0 })
                Hero.ChangeAbilityEffect(abilityID, owned.abEffectID);
        }
    }
}
