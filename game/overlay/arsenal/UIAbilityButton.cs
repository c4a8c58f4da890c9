/*
 * Build waits a frame, then either closes the bar, when abilities are off or absent, or fixes one
 * of two layouts: a single button for the selected ability, or one for each ability. After that
 * the Vashk events redraw icons and move the marker, while OnFrame refreshes cooldowns. The event
 * handlers and OnFrame do nothing until Build sets initiated, so early events cannot reach buttons
 * that are not set up.
 */
namespace Orvel_UI;

/// <summary>The ability bar: a button for each slot, or one for the selected slot, with its cooldown.</summary>
public sealed class UIAbilityButton : SceneComponent
{
    /// <summary>The marker of the selected slot. Its parent shares its origin with the buttons' parent.</summary>
    public UiRect? selectT;

    /// <summary>The first is authored, and the others are copies of it.</summary>
    public List<UIButton> buttonList = [];

    /// <summary>
    /// Decided once in Build and false before that, so it means something only once initiated is
    /// true.
    /// </summary>
    public bool singleButton { get; private set; }
    public bool initiated { get; private set; }

    static List<Ability> Abilities => AbilityManager.GetAbilityList();

    public void OnNewAbility(Ability ability, int replaceIndex)
    {
        if (initiated && !singleButton)
            ListAbilities();
        OnSwitchAbility(ability);
    }

    public void OnSwitchAbility(Ability? ability)
    {
        if (!initiated)
            return;
        if (singleButton)
            buttonList[0].imgIcon?.Sprite = ability?.icon;
        else if (buttonList.ElementAtOrDefault(AbilityManager.GetSelectID())?.rootObj is { } selected)
        {
            // The marker copies the button's position, so the row is arranged first; a button just
            // added may not have its place yet.
            selected.Node.Parent?.Get<UiRect>()?.Arrange();
            selectT?.Node.LocalPosition = selected.Node.LocalPosition;
        }
    }

    public void DisableAllButtons()
    {
        Owner.IsOn = false;
        foreach (SpatialNode child in Node.Children)
            child.Owner.IsOn = false;
        Enabled = false;
    }

    protected override void OnSwitchedOn()
    {
        Vashk.onSwitchAbilityE += OnSwitchAbility;
        Vashk.onNewAbilityE += OnNewAbility;
    }

    protected override void OnFirstFrame() => StartRoutine(Build());

    protected override void OnFrame()
    {
        if (!initiated || !GameControl.EnableAbility())
            return;
        // Stops at the shorter list: with one button and four abilities it runs once, and shows
        // the selected ability instead of the first.
        for (int i = 0; i < buttonList.Count && i < Abilities.Count; i++)
        {
            if ((singleButton ? AbilityManager.GetSelectedAbility() : Abilities[i]) is { } ability)
                ShowReadiness(buttonList[i], ability);
        }
    }

    protected override void OnSwitchedOff()
    {
        Vashk.onSwitchAbilityE -= OnSwitchAbility;
        Vashk.onNewAbilityE -= OnNewAbility;
    }

    static void ShowReadiness(UIButton button, Ability ability)
    {
        if (ability.currentCD > 0)
            button.label?.ShowSeconds(ability.currentCD);
        else
            button.label?.Text = "";
        // This follows IsReady and not the cooldown, so a button without a countdown can still be
        // greyed out.
        button.button?.Interactable = ability.IsReady() is "";
    }

    IEnumerator Build()
    {
        // The hero sets up the abilities in its own first frame.
        yield return null;
        if (!GameControl.EnableAbility() || Abilities is [])
        {
            DisableAllButtons();
            yield break;
        }

        (initiated, singleButton) = (true, !UIMainControl.ListAllAbility());
        if (singleButton)
        {
            buttonList[0].Init();
            buttonList[0].labelAlt?.Enabled = false;
            selectT?.Owner.IsOn = false;
        }
        else
            ListAbilities();
        // Switches announced before initiated was set were ignored, so the present selection is
        // applied here.
        OnSwitchAbility(AbilityManager.GetSelectedAbility());
    }

    void ListAbilities()
    {
        // Slots count from 0 but are named and numbered from 1: slot 0 is AbilityButton1 and shows
        // 1.
        foreach (var (slot, ability) in Abilities.Index())
        {
            UIButton button = buttonList.Entry(slot, $"AbilityButton{slot + 1}");
            button.Present(ability.icon, "");
            button.labelAlt?.ShowNumber(slot + 1);
        }
    }
}
