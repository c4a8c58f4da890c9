namespace Orvel_UI;

public sealed partial class UIWeaponAbilityTab
{
    // The first of each is authored, and the others are copies of it.
    public List<UISelectItem> abilityItemList = [];
    public List<UISelectItem> weaponItemList = [];

    public void OnNewWeapon(Weapon weapon, int replaceIndex) => UpdateTab();

    public void OnNewAbility(Ability ability, int replaceIndex) => UpdateTab();

    /// <summary>Lists what the hero has now, since a rebuilt or replaced hero does not announce it.</summary>
    public void UpdateTab()
    {
        UnitPlayer? hero = GameControl.GetPlayer();
        List(
            abilityItemList,
            [.. AbilityManager.GetAbilityList().Select(ability => (ability.icon, ability.name))],
            AbilityManager.GetSelectID(),
            OnSelectAbility
        );
        List(
            weaponItemList,
            [.. (hero?.weaponList ?? []).Select(weapon => (weapon.icon, weapon.weaponName))],
            hero?.weaponID ?? -1,
            OnSelectWeapon
        );
    }

    public void OnSelectAbility(WorldObject? pressed)
    {
        AbilityManager.Select(IndexOf(pressed, abilityItemList));
        UpdateTab();
    }

    public void OnSelectWeapon(WorldObject? pressed)
    {
        int slot = IndexOf(pressed, weaponItemList);
        if (GameControl.GetPlayer() is { } hero && slot != hero.weaponID)
            hero.SwitchWeapon(slot);
        UpdateTab();
    }

    static int IndexOf(WorldObject? pressed, List<UISelectItem> entries) =>
        Math.Max(entries.FindIndex(entry => entry.buttonObj == pressed), 0);

    static void List(
        List<UISelectItem> entries,
        (Sprite? Icon, string Name)[] things,
        int selected,
        Action<WorldObject?> choose
    )
    {
        for (int i = 0; entries is not [] && i < things.Length; i++)
        {
            // Every entry is named by its position, also one added later ("Item5" after four), so that no
            // two entries ever share a name.
            UISelectItem entry = entries.Entry(i, $"Item{i + 1}");
            entry.Present(things[i].Icon, things[i].Name);
            entry.selectHighlight?.IsOn = i == selected;
            entry.button?.Interactable = i != selected;
            entry.button?.ClearClickListeners();
            entry.button?.Clicked += () => choose(entry.buttonObj);
        }
        // The template entry too is hidden when there is nothing to list, weapons included: an empty entry
        // would offer a weapon that the hero does not have.
        foreach (var (i, entry) in entries.Index())
            entry.SetActive(i < things.Length);
    }
}
