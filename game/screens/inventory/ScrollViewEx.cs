/*
 * Shows the models of LazyData in recycled cells, matched by ItemIndex. Focus runs in a loop:
 * NavigateItems moves curItemIndex and scrolls, FocusItem then selects the cell's button, and its
 * Selected event leads to OnCellSelected, which marks the model and tells the panel. Selection
 * runs through the toggle: a click or ToggleItem flips it, and OnCellToggled records the result. A
 * model's isSelected and its place in _selectedModels must change together. Deletion takes its
 * candidates from ChosenModels.
 */
namespace Brennlow;

/// <summary>The inventory's grid. One item has the focus; in selection mode any number can be selected besides.</summary>
public sealed partial class ScrollViewEx : ListViewAdapter<MyGridParams, MyCellViewsHolder>
{
    const int ItemsPerRow = 3;
    const float ScrollSeconds = 0.1f;
    const float ScrollViewShare = 0.1f;
    const float SELECTED_SCALE_FACTOR = 0.9f;

    static readonly Vec3 SELECTED_SCALE = new(SELECTED_SCALE_FACTOR, SELECTED_SCALE_FACTOR, 1);

    readonly List<BasicModel> _selectedModels = [];

    /// <summary>
    /// New models hold no item; Panel_Inven.SetEquips assigns it.
    /// </summary>
    public ScrollViewEx() => LazyData = new(this, static _ => new BasicModel());

    /// <summary>Raised when the focus has moved.</summary>
    public event Action<BasicModel>? OnSelectCell;

    public LazyModelList<BasicModel> LazyData { get; }
    public int curItemIndex { get; internal set; }
    public bool SelectionMode { get; private set; }

    /// <summary>None while the grid is empty.</summary>
    public BasicModel? CurItem => curItemIndex < LazyData.Count ? LazyData[curItemIndex] : null;

    public MyCellViewsHolder? CurCellViewsHolder => CellOf(curItemIndex);

    /// <summary>The selection in its order; in single mode, the current item.</summary>
    public List<ItemInfo> GetSelectedItems() =>
        [.. ChosenModels().Select(model => model.itemInfo).OfType<ItemInfo>()];

    public void ToggleSelectionMode()
    {
        // Flipped before the marks are redrawn, since they read it to show or hide the toggles.
        SelectionMode = !SelectionMode;
        UnselectAllModels();
        UpdateSelectionStates();
    }

    public void ToggleItem() => Toggle(CurCellViewsHolder);

    public void NavigateItems(Direction dir)
    {
        int step = dir switch
        {
            Direction.Right => 1,
            Direction.Left => -1,
            Direction.Down => ItemsPerRow,
            Direction.Up => -ItemsPerRow,
            _ => 0,
        };
        // With 7 items, Down from index 5 gives 8, cut to 6. The outer Max comes last so that an
        // empty grid, where the upper limit is -1, ends at 0.
        curItemIndex = Math.Max(Math.Min(curItemIndex + step, LazyData.Count - 1), 0);
        ScrollToCurItem();
    }

    /// <summary>
    /// FocusItem is handed to the scroll instead of being called here, because the target may have
    /// no cell until it is in view.
    /// </summary>
    public void ScrollToCurItem() => SmoothScrollTo(curItemIndex, ScrollSeconds, ScrollViewShare, FocusItem);

    public override void ChangeItemsCount(int count, bool keepEndEdge = false, bool keepVelocity = false)
    {
        // Cleared first, so that cells filled for the new count show no old selection and removed
        // models do not linger in the list.
        UnselectAllModels();
        base.ChangeItemsCount(count, keepEndEdge, keepVelocity);
    }

    public override void Refresh(bool keepEndEdge = false, bool keepVelocity = false) =>
        ChangeItemsCount(LazyData.Count, Parameters.freezeContentEndEdgeOnCountChange, keepVelocity);

    protected override void OnCellViewsHolderCreated(MyCellViewsHolder cell)
    {
        // The handlers capture the cell, not its model: a cell is reused for other items, so the
        // model must be looked up when the event comes.
        cell.button?.Selected += () => OnCellSelected(cell);
        cell.button?.Clicked += () => OnCellClicked(cell);
        cell.toggle?.ValueChanged += isOn => OnCellToggled(cell, isOn);
    }

    protected override void UpdateCellViewsHolder(MyCellViewsHolder cell)
    {
        cell.UpdateViews(ModelOf(cell));
        UpdateSelectionState(cell);
    }

    BasicModel ModelOf(MyCellViewsHolder cell) => LazyData[cell.ItemIndex];

    // In selection mode only the selected items count, and none when none is selected: falling back to the
    // focused item would sell one that the player never picked.
    List<BasicModel> ChosenModels() =>
        SelectionMode ? [.. _selectedModels]
        : CurItem is { } current ? [current]
        : [];

    void FocusItem() => CurCellViewsHolder?.button?.Select();

    void Toggle(MyCellViewsHolder? cell)
    {
        // An equipped item cannot be selected, which keeps it out of a sale of several.
        if (SelectionMode && cell?.toggle is { } toggle && !ModelOf(cell).isEquiped)
            toggle.IsOn = !toggle.IsOn;
    }

    void OnCellClicked(MyCellViewsHolder cell)
    {
        Toggle(cell);
        OnCellSelected(cell);
    }

    void OnCellSelected(MyCellViewsHolder cell)
    {
        // The flag lives in the models, so it must also be cleared on those that have no cell at
        // the moment.
        foreach (BasicModel other in LazyData.Existing)
            other.isFocused = false;

        BasicModel model = ModelOf(cell);
        (model.isFocused, model.isNew) = (true, false);
        UpdateSelectionStates();
        // A click can focus a cell that navigation did not choose; later moves start from there.
        curItemIndex = cell.ItemIndex;
        // Raised after isNew is cleared, because the panel's handler asks whether anything new is
        // left.
        OnSelectCell?.Invoke(model);
    }

    void OnCellToggled(MyCellViewsHolder cell, bool isOn)
    {
        BasicModel model = ModelOf(cell);
        model.isSelected = isOn;
        // Removing first avoids a double entry if the toggle reports the same state twice.
        _selectedModels.Remove(model);
        if (isOn)
            _selectedModels.Add(model);
        UpdateSelectionState(cell);
    }

    void UnselectAllModels()
    {
        foreach (BasicModel model in _selectedModels)
            model.isSelected = false;
        _selectedModels.Clear();
    }

    void UpdateSelectionStates()
    {
        foreach (MyCellViewsHolder cell in VisibleCells)
            UpdateSelectionState(cell);
    }

    void UpdateSelectionState(MyCellViewsHolder cell)
    {
        BasicModel model = ModelOf(cell);
        cell.UpdateMarks(model, SelectionMode);
        // While a cell collapses, HandleSizeChangeRequest sets its scale; writing it here would
        // make the cell jump back.
        if (!IsCollapsing(cell))
            cell.Root.Node.LocalScale = model.isSelected ? SELECTED_SCALE : Vec3.One;
    }
}
