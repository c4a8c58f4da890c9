/*
 * Keeps the abilities that the hero can launch and routes requests to them. The static methods
 * find the manager through GetInstance, and several return a fallback when there is none.
 * SetupAbility fills the slots and selects the first, OnFrame lowers the cooldowns and reads the
 * digit keys, and a launch by slot checks readiness before it activates the ability. Slot resolves
 * an index, a negative one standing for the selection.
 */
namespace Orvel;

/// <summary>The hero's ability slots on one floor: their selection, cooldowns and launches.</summary>
[RunOrder(GameControl.BeforeTheFloor)]
public sealed class AbilityManager : SceneComponent
{
    const int Selected = -1;
    /// <summary>
    /// Negative, so that Slot finds nothing while no slot has been selected.
    /// </summary>
    const int NoSelection = -99;
    const int DigitKeys = 10;
    const string InvalidAbility = "Invalid ability";

    public static AbilityManager? instance;

    /// <summary>
    /// Handed out when there is no manager and shared by those callers, so it must stay empty.
    /// </summary>
    static readonly List<Ability> none = [];

    List<Ability> abilityList = [];
    int selectedID = NoSelection;

    public static AbilityManager? GetInstance() => instance.IfExists();

    public static List<Ability> GetAbilityList() => GetInstance()?.abilityList ?? none;

    public static int GetAbilityCount() => GetAbilityList().Count;

    public static int GetSelectID() => GetInstance()?.selectedID ?? NoSelection;

    public static Ability? GetSelectedAbility() => GetInstance()?.Slot(Selected);

    public static void SetupAbility(List<int> IDs, bool all)
    {
        if (GetInstance() is { } manager)
            manager._SetupAbility(IDs, all);
        else
            Log.Warning("No AbilityManager in the scene, Abilities has been disabled");
    }

    public static void AddAbility(int abID, int replaceID = -1) =>
        GetInstance()?._AddAbility(abID, replaceID);

    public static string IsAbilityReady(int index = Selected) =>
        GetInstance()?._IsAbilityReady(index) ?? InvalidAbility;

    public static void Select(int index)
    {
        if (GetInstance() is not { } manager || index < 0 || index == manager.selectedID)
            return;
        if (manager.Slot(index) is not { } ability)
            return;
        manager.selectedID = index;
        Vashk.SwitchAbility(ability);
    }

    /// <summary>Selects without telling the hub.</summary>
    public static Ability? Select(string name)
    {
        if (GetAbilityList().Named(name) is not { } ability)
        {
            Log.Error("cant find ability " + name);
            return null;
        }
        GetInstance()?.selectedID = GetAbilityList().IndexOf(ability);
        return ability;
    }

    /// <summary>Launches a slot for its cost, or tells the hub why not.</summary>
    public static void LaunchAbility(int index = Selected) => GetInstance()?._LaunchAbility(index);

    public static void LaunchAbility(Ability ability, bool useCostNCD = true)
    {
        if (GameControl.GetPlayer() is { } hero)
            ability.Activate(hero.Node.Position, useCostNCD);
    }

    /// <summary>Launches an ability as the table has it, for free.</summary>
    public static void TriggerAbility(int ID)
    {
        if (GetInstance() is null || Ability_DB.CloneItem(ID) is not { } ability)
            return;
        // The clone is used once and dropped, so only its stats are readied; Ability.Init would
        // also reserve a launch object.
        ability.aStats.Init();
        LaunchAbility(ability, useCostNCD: false);
    }

    public static void ShootAbility(Ability ability, Vec3 pos)
    {
        if (ability.type == _AbilityType.Shoot)
            ability.Activate(pos);
        else
            Log.Warning("just shoot ability");
    }

    protected override void OnCreated()
    {
        // The first manager that still exists keeps its place; a later one removes itself.
        if (instance.Exists())
            Remove();
        else
            instance = this;
    }

    protected override void OnFrame()
    {
        // Cooldowns stand still too while abilities are disabled.
        if (!GameControl.EnableAbility())
            return;
        foreach (Ability ability in abilityList)
            ability.currentCD -= Clock.FrameTime;

        for (int slot = 0; slot < DigitKeys; slot++)
        {
            // Slot 0 answers to digit 1 and slot 8 to digit 9; slot 9 wraps round to digit 0.
            if (Input.WasPressed(Key.Digit0 + (slot + 1) % DigitKeys))
                Select(slot);
        }
    }

    Ability? Slot(int index)
    {
        // With nothing selected this gives -99, which the range check below turns into null.
        if (index < 0)
            index = selectedID;
        return index >= 0 && index < abilityList.Count ? abilityList[index] : null;
    }

    string _IsAbilityReady(int index) => Slot(index)?.IsReady() ?? InvalidAbility;

    void _LaunchAbility(int index)
    {
        if (Slot(index) is not { } ability)
            return;
        if (ability.IsReady() is not "" and var reason)
            Vashk.AbilityActivationFailFail(reason);
        else
            LaunchAbility(ability);
    }

    void _SetupAbility(List<int> IDs, bool all)
    {
        // OfType drops the IDs for which CloneItem gives null and closes the gap: if the second of
        // three is dropped, the third takes slot 1.
        abilityList = all ? Ability_DB.LoadClone() : [.. IDs.Select(Ability_DB.CloneItem).OfType<Ability>()];
        if (!all)
            abilityList.ForEach(ability => ability.Init());
        Select(0);
    }

    void _AddAbility(int abID, int replaceID)
    {
        if (Ability_DB.CloneItem(abID) is not { } ability)
            return;

        // An ID that no slot holds leads to an append, as a negative one does.
        int slot = replaceID < 0 ? -1 : abilityList.IndexOfID(replaceID);
        if (slot >= 0)
            abilityList[slot] = ability;
        else
        {
            slot = abilityList.Count;
            abilityList.Add(ability);
        }

        ability.Init();
        // The hub gets -1 for a plain addition. If a replacement was asked for, it gets the slot
        // used, even an appended one: with three slots filled, 3.
        Vashk.NewAbility(ability, replaceID < 0 ? -1 : slot);
        Select(slot);
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
