/*
 * Builds a row for each listed perk that the hero has, and buys that perk when the row's unlock
 * button is pressed. Init fills the rows and hooks up the buttons; UpdateDisplay writes the counts
 * and button states then, at each opening and after each press. A press finds its perk by using
 * the button's index in unlockButtonList as an index into itemList.
 */
namespace Orvel_UI;

/// <summary>Perks that can be bought again and again, each with its count and its button.</summary>
public sealed class UIPerkTabList : PerkListTab
{
    public UiText? lbPerkPoint;
    public UiText? lbPerkCurrency;
    public List<int> perkIDList = [];

    /// <summary>In the order of the items.</summary>
    public readonly List<UIButton> unlockButtonList = [];

    public void Init()
    {
        SetPlayer(GameControl.GetPlayer());
        int rows = 0;
        foreach (var (place, id) in perkIDList.Index())
        {
            // Rows advance only for perks that were found, so a missing one leaves no gap: if the
            // second of three IDs is missing, the third fills row 1, though its copy is named
            // Item3.
            if (ListPerk(id, rows, $"Item{place + 1}") is not { } item)
                continue;
            rows++;
            if (item.Child("ButtonUnlock") is not { } unlock)
                continue;
            unlockButtonList.Add(new UIButton(unlock));
            unlockButtonList[^1].SetCallback(OnHoverButton, OnExitButton, OnUnlockButton);
        }
        itemList.KeepFirst(rows);
        UpdateDisplay();
    }

    public override void Show() => UpdateDisplay();

    public void UpdateDisplay()
    {
        lbDesp?.Text = "";
        if (playerPerk is null)
            return;
        lbPerkCurrency?.ShowNumber(playerPerk.perkCurrency);
        foreach (UIPerkItem item in itemList)
        {
            if (PerkOf(item) is not { } perk)
                continue;
            // With a limit of 5 the count reads 2/5; a limit of zero or less leaves just 2.
            item.labelAlt?.Text = perk.limit > 0 ? $"{perk.purchased}/{perk.limit}" : $"{perk.purchased}";
            item.button?.Interactable =
                playerPerk.perkCurrency < perk.cost || perk.limit <= 0 || perk.purchased < perk.limit;
        }
    }

    public int GetButtonIndex(WorldObject button) => unlockButtonList.IndexOfRoot(button);

    public void OnUnlockButton(WorldObject button, int pointerID)
    {
        if (GetButtonIndex(button) is not (>= 0 and var index) || PerkOf(itemList[index]) is not { } perk)
            return;
        Buy(perk);
        UpdateDisplay();
    }

    /// <summary>
    /// An unknown button gives -1, which Describe ignores, so the text stays as it was.
    /// </summary>
    public void OnHoverButton(WorldObject button) => Describe(GetButtonIndex(button));

    public void OnExitButton(WorldObject button)
    {
        if (GetButtonIndex(button) >= 0)
            lbDesp?.Text = "";
    }

    public override void OnExitItem(WorldObject item)
    {
        if (GetItemIndex(item) >= 0)
            lbDesp?.Text = "";
    }
}
