/*
 * Switches between two views, the slots and the grid for curSlot, with curContents telling which
 * one is open. SetContent is the single way from one to the other: it sets the views and buttons,
 * then fills what is shown. SelectSlot changes the slot in either view and refills the grid if
 * that is open. UpdateControl sends input to the handler of the open view. OnCreated must have
 * connected the grid's events before items can be focused or sold.
 */
namespace Brennlow;

/// <summary>The menu's tab with the three equipped items, and behind each the grid of all that would fit its slot.</summary>
public sealed partial class Panel_Inven : MenuPanel
{
    public View? slotView;
    public View? equipView;
    public ViewButton? slotsButton;
    public ViewButton? changeButton;
    public ViewButton? sellButton;
    public ViewButton? equipButton;
    public ViewButton? selectButton;
    public ViewButton? selectModeButton;
    public ViewButton? rightSlotButton;
    /// <summary>
    /// The tile that SetEquipSlot fills with the item equipped in curSlot.
    /// </summary>
    public WorldObject? curSlotItem;
    public UiText? gold;
    public WorldObject? itemInfo;

    /// <summary>By <see cref="EquipSlot"/>, and named after it.</summary>
    public WorldObject[] slots = [];

    UiText? selectMode;
    SlidingNumber? slidingGold;
    ScrollViewEx? scrollViewEx;

    /// <summary>Raised whenever an item is shown and none is new any more.</summary>
    public event Action? SetNew;

    public enum Contents
    {
        Slot,
        Equip,
    }

    public Contents curContents { get; private set; }
    public EquipSlot curSlot { get; private set; } = EquipSlot.Slot0;

    static InventoryMgr Inventory => Profile.InventoryMgr;

    /// <summary>
    /// Looked up anew at each use, so it follows curSlot and every change of equipment.
    /// </summary>
    ItemInfo? Equipped => Inventory.GetEquipedItem(curSlot);

    public override void Init()
    {
        slotsButton?.Owner.IsOn = false;
        selectMode = selectModeButton?.GetBelow<UiText>(includeOff: true);
    }

    public override void OnShow()
    {
        slidingGold?.InitNumber(Inventory.Gold);
        // Opens on the slots even if the grid was showing when the tab was left; curSlot is kept.
        SetContent(Contents.Slot, instant: true);
    }

    public override void OnHide()
    {
        slotsButton?.Owner.IsOn = false;
        rightSlotButton?.Owner.IsOn = false;
    }

    public override void UpdateControl(InputPlayer input)
    {
        if (curContents == Contents.Slot)
            ControlSlots(input);
        else
            ControlGrid(input);
    }

    public void OnSelectSlot(int slot) => SelectSlot((EquipSlot)slot);

    public void OnLeftSlot() => SelectSlot(SlotBeside(-1));

    public void OnRightSlot() => SelectSlot(SlotBeside(1));

    public void OnChange()
    {
        Log.Info("OnChange");
        SetContent(Contents.Equip, instant: false);
    }

    public void OnShowSlots()
    {
        SetContent(Contents.Slot, instant: false);
        Log.Info("OnShowSlots");
    }

    protected override void OnCreated()
    {
        scrollViewEx = equipView?.GetBelow<ScrollViewEx>(includeOff: true);
        scrollViewEx?.OnSelectCell += OnSelectCell;
        scrollViewEx?.DeleteItem += OnDeleteItem;
        // The grid raises this in selection mode only, so the toggle always leaves that mode and
        // resets the buttons with it.
        scrollViewEx?.AfterDeleteItem += OnToggleSelectMode;
        slidingGold = gold?.Get<SlidingNumber>();
    }

    /// <summary>
    /// Wraps round at both ends. Adding Max keeps the left side from going negative: with a Max of
    /// 3, a step of -1 from 0 gives (0 - 1 + 3) % 3 = 2.
    /// </summary>
    EquipSlot SlotBeside(int step) =>
        (EquipSlot)(((int)curSlot + step + (int)EquipSlot.Max) % (int)EquipSlot.Max);

    void ControlSlots(InputPlayer input)
    {
        Direction move = input.SidewaysMove();
        if (move == Direction.Left)
            OnLeftSlot();
        else if (move == Direction.Right)
            OnRightSlot();
        input.ClickOn("A", changeButton);
    }

    void SetContent(Contents contents, bool instant)
    {
        curContents = contents;
        bool inGrid = contents == Contents.Equip;
        // Has to come after curContents is set, so that OnSelectCell ignores the call made by the
        // toggle, and before the buttons below, since the toggle switches equipButton on and the
        // loop must turn it off again.
        if (!inGrid && scrollViewEx is { SelectionMode: true })
            OnToggleSelectMode();

        (inGrid ? slotView : equipView)?.Hide(instant);
        (inGrid ? equipView : slotView)?.Show(instant);
        changeButton?.Owner.IsOn = !inGrid;
        selectButton?.Owner.IsOn = false;
        foreach (ViewButton? button in new[] { slotsButton, sellButton, equipButton, rightSlotButton })
            button?.Owner.IsOn = inGrid;

        if (inGrid)
            SetEquips();
        else
        {
            SetSlots();
            SelectSlot(curSlot);
        }
        UpdateInvenInfo();
    }

    void SelectSlot(EquipSlot slot)
    {
        foreach (WorldObject each in slots)
            each.Part("Focus")?.IsOn = each.Name == slot.ToString();
        // Set before the lines below, because Equipped and SetEquips read it.
        curSlot = slot;
        // A slot value outside the array selects no button.
        slots.ElementAtOrDefault((int)slot)?.GetBelow<ViewButton>()?.Select();
        UpdateItemInfo(Equipped);
        if (curContents == Contents.Equip)
            SetEquips();
    }
}
