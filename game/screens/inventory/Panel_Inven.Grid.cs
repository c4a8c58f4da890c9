/*
 * Runs the grid side of the panel: filling it for the current slot, and equipping, selling and
 * selecting in it. SetEquips hands the items to ScrollViewEx, which reports focus back through
 * OnSelectCell, where buttons and details follow the focused item. Sales go the other way: OnSell
 * starts the deletion, and the grid asks OnDeleteItem about each candidate.
 */
namespace Brennlow;

public sealed partial class Panel_Inven
{
    const float ScrollDeadZone = 0.3f;

    public void OnEquip()
    {
        if (scrollViewEx is not { SelectionMode: false, IsDeleting: false, CurItem: { } model } grid)
            return;

        if (Inventory.EquipItem(model.guid))
        {
            // The equipped mark has moved to another cell, and the buttons depend on it, so both
            // are brought up to date. The order of the items stays.
            grid.Refresh();
            OnSelectCell(model);
        }
        grid.CurCellViewsHolder?.OnEquip();
        SetEquipSlot();
    }

    public void OnSell()
    {
        Log.Info("OnSell");
        scrollViewEx?.DeleteItems();
        // The gold is already paid at this point, even if the sold cells are still collapsing.
        UpdateInvenInfo();
    }

    public void OnSelectItem() => scrollViewEx?.ToggleItem();

    public void OnToggleSelectMode()
    {
        if (scrollViewEx is not { } grid)
            return;

        grid.ToggleSelectionMode();
        equipButton?.Owner.IsOn = !grid.SelectionMode;
        selectButton?.Owner.IsOn = grid.SelectionMode;

        // The label names the mode that a press would switch to.
        selectMode?.Text = Localizer.Translate(grid.SelectionMode ? "Single" : "Multi");
        selectMode?.Color = grid.SelectionMode ? Define.Color_Red : RgbaColor.White;
        // Which buttons can be pressed depends on the mode too, so they are worked out again for
        // the same item.
        if (grid.CurItem is { } model)
            OnSelectCell(model);
    }

    /// <summary>An item is paid for in the same step in which it leaves the inventory, and only if it does.</summary>
    static bool OnDeleteItem(ItemInfo item)
    {
        if (Inventory.RemoveItem(item.guid) != ErrorCode.None)
            return false;
        Inventory.AddGold(item.GetSellPrice());
        return true;
    }

    void ControlGrid(InputPlayer input)
    {
        input.ClickOn("Y", rightSlotButton);
        if (input.SidewaysMove().Or(input.UprightMove()) is not Direction.None and var move)
            scrollViewEx?.NavigateItems(move);

        float tilt = input.Axis("Aim Vertical");
        // Past the dead zone only the sign counts: tilts of 0.4 and 1.0 both move the normalized
        // position by 1 per real second.
        if (MathF.Abs(tilt) > ScrollDeadZone)
            scrollViewEx?.Scroll.NormalizedPosition += MathF.Sign(tilt) * Clock.RealFrameTime;

        input.ClickOn("L2", selectModeButton);
        input.ClickOn("A", selectButton);
        input.HoldOn("X", sellButton);
        // A is offered to the select and the equip button; OnToggleSelectMode keeps one of the two
        // switched on.
        input.ClickOn("A", equipButton);
        input.ClickOn("B", slotsButton);
    }

    /// <summary>Fills the grid: the equipped item, then the others from the best down.</summary>
    void SetEquips()
    {
        // The equipped item decides which type is listed, so with an empty slot the grid is left
        // unchanged.
        if (Equipped is not { } equipped || scrollViewEx is not { } grid)
            return;

        SetEquipSlot();
        // True sorts above false, which puts the equipped item first; price decides between equal
        // grades.
        List<ItemInfo> items =
        [
            .. Inventory
                .GetOwnItemsByType(equipped.type)
                .OrderByDescending(item => item == equipped)
                .ThenByDescending(item => item.grade)
                .ThenByDescending(item => item.GetPrice()),
        ];
        grid.LazyData.Reset(items.Count, grid.Parameters.freezeContentEndEdgeOnCountChange);
        for (int i = 0; i < items.Count; i++)
            grid.LazyData[i].itemInfo = items[i];

        grid.curItemIndex = 0;
        grid.Refresh();
        grid.ScrollToCurItem();
    }

    void OnSelectCell(BasicModel model)
    {
        // The grid's focus arrives after a scroll, by when the player may be back at the slots.
        if (scrollViewEx is not { } grid || curContents != Contents.Equip)
            return;

        // For an equipped item, single mode blocks sell and equip, and selection mode blocks sell
        // and select. Any other item leaves all three open.
        sellButton?.Interactable = !model.isEquiped;
        equipButton?.Interactable = !model.isEquiped || grid.SelectionMode;
        selectButton?.Interactable = !model.isEquiped || !grid.SelectionMode;
        UpdateItemInfo(model.itemInfo);
    }
}
