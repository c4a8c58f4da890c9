/*
 * Lets the player pick a perk from a grid or an authored tree, read about it and buy it. Init
 * takes the hero, prepares the items, hooks up their presses and ends in Show, which refreshes the
 * items first and then the details. The selection is kept as a position in perkItemList, and
 * Selected turns it into a perk through the item's perkID. A press redraws only the highlights and
 * details, but a purchase redraws everything, as it can change what else is available.
 */
namespace Orvel_UI;

/// <summary>A grid or tree of perks, with the details and the price of the selected one.</summary>
public sealed class UIPerkTab : PerkTab
{
    /// <summary>Whether all items are authored with their perks, instead of copied from the first.</summary>
    public bool manualSetup;

    /// <summary>Perks that a copied grid leaves out.</summary>
    public List<int> unAvaiPerkIDList = [];

    public List<UIPerkItem> perkItemList = [];
    public GridLayout? layoutGroup;

    public UiText? lbPerkPoint;
    public UiText? lbPerkRsc;
    public UiText? lbPerkName;
    public UiText? lbPerkDesp;
    public UiText? lbPerkReq;
    public UiText? lbPerkCost;
    public UIButton butPurchase = new();
    public UIButton butClose = new();

    public int selectID { get; private set; }

    /// <summary>
    /// Null if the position lies outside the list, if there is no hero's perk data yet, or if the
    /// hero lacks that perk; UpdateDisplay then locks the purchase button.
    /// </summary>
    Perk? Selected =>
        perkItemList.ElementAtOrDefault(selectID) is { } item ? playerPerk?.GetPerk(item.perkID) : null;

    public void Init()
    {
        // This must come before BuildGrid, which reads the hero's perk list. Without one, the grid
        // keeps no items, not even the authored one.
        SetPlayer(GameControl.GetPlayer());
        if (manualSetup)
            perkItemList.ForEach(item => item.Init());
        else
            BuildGrid();
        foreach (UIPerkItem item in perkItemList)
            item.SetCallback(down: OnPerkItem);

        butPurchase.Init();
        butClose.Init();
        perkItemList.FirstOrDefault()?.selectHighlight?.IsOn = true;
        Show();
    }

    public override void Show()
    {
        UpdatePerkItemList();
        UpdateDisplay();
    }

    public void OnPerkItem(WorldObject pressed, int pointerID)
    {
        // An element that is not in the list gives -1, which becomes 0 and so selects the first
        // item.
        selectID = Math.Max(perkItemList.IndexOfRoot(pressed), 0);
        foreach (var (index, item) in perkItemList.Index())
            item.selectHighlight?.IsOn = index == selectID;
        UpdateDisplay();
    }

    public void OnPurchaseButton()
    {
        if (Selected is not { } perk)
            return;
        if (Buy(perk) is not "" and var refusal)
            UIMessage.Display(refusal, RgbaColor.Clear);
        else
            Show();
    }

    public void UpdateContentRectSize()
    {
        if (layoutGroup is not { } grid)
            return;
        // Rounds up, so that a part-filled row counts in full: 9 items in 4 columns give (9 + 3) /
        // 4 = 3 rows. Columns must be above zero.
        int rows = (perkItemList.Count + grid.Columns - 1) / grid.Columns;
        grid.Rect.Size = grid.Rect.Size with
        {
            Y = rows * (grid.Spacing.Y + grid.CellSize.Y) + grid.Padding.Top,
        };
    }

    public void UpdatePerkItemList()
    {
        // A missing hero is ignored by SetPlayer, so perk data from an earlier one stays in use.
        SetPlayer(GameControl.GetPlayer());
        if (playerPerk is null)
            return;
        lbPerkPoint?.ShowNumber(playerPerk.perkPoint);
        lbPerkRsc?.ShowNumber(playerPerk.perkCurrency, "Overlay_Currency");
        foreach (UIPerkItem item in perkItemList)
        {
            bool purchased = playerPerk.IsPerkPurchased(item.perkID);
            item.purchasedHighlight?.IsOn = purchased;
            // IsPerkAvailable answers with a reason, and an empty one means available. A purchased
            // perk is not marked unavailable, whatever the answer.
            item.unavailableHighlight?.IsOn = !purchased && playerPerk.IsPerkAvailable(item.perkID) is not "";
            item.connector?.IsOn = purchased;
        }
    }

    public void UpdateDisplay()
    {
        if (Selected is not { } perk)
        {
            butPurchase.button?.Interactable = false;
            return;
        }

        string refusal = perk.Purchased() ? "" : perk.IsAvailable();
        bool onSale = !perk.Purchased() && refusal is "";
        lbPerkName?.Text = OverlayText.Of(perk.name);
        lbPerkDesp?.Text = OverlayText.Of(perk.desp) + "    ";
        lbPerkReq?.Text = refusal;
        lbPerkCost?.Text = onSale ? Localizer.Format("Overlay_Cost", perk.cost) : "";
        butPurchase
            .label
            ?.Text = Localizer.Translate(perk.Purchased() ? "Overlay_Purchased" : "Overlay_Purchase");
        butPurchase.button?.Interactable = onSale;
    }

    protected override void OnSwitchedOff()
    {
        butPurchase.SetActive(true);
        perkItemList.ForEach(item => item.SetActive(true));
    }

    void BuildGrid()
    {
        layoutGroup?.Enabled = true;
        int count = 0;
        foreach (Perk perk in playerPerk?.perkList ?? [])
        {
            if (perkItemList is [] || unAvaiPerkIDList.Contains(perk.ID))
                continue;
            // The index is read before count goes up, so the first perk takes index 0, the
            // authored item, and the first copy is named PerkButton2.
            UIPerkItem item = perkItemList.Entry(count, $"PerkButton{++count}");
            item.imgIcon?.Sprite = perk.icon;
            item.perkID = perk.ID;
        }
        perkItemList.KeepFirst(count);
        UpdateContentRectSize();
    }
}
