/*
 * Lists the languages and keeps the index of the focused row. NavigateItems moves the index,
 * ScrollToCurItem brings that row into view, and FocusItem redraws the cells and selects its
 * toggle.
 */
namespace Brennlow;

/// <summary>The list of languages.</summary>
public sealed class ScrollViewList : ListViewAdapter<ListParams, LanguageItemViewsHolder>
{
    const float ScrollSeconds = 0.1f;
    const float ScrollViewShare = 0.1f;

    public ScrollViewList() => Data = new(this);

    public event Action<WorldObject>? RowClicked;

    public SimpleModelList<LanguageItemModel> Data { get; }

    /// <summary>The row with the focus.</summary>
    public int curItemIndex { get; internal set; }

    /// <summary>The current row's object, if it is in view.</summary>
    public WorldObject? GetCurrentItem() => CellOf(curItemIndex)?.Root;

    public void NavigateItems(Direction dir)
    {
        // Stops at both ends: with five languages the index stays within 0 to 4. Other directions
        // leave it and only scroll back to it.
        if (dir == Direction.Up)
            curItemIndex = Math.Max(curItemIndex - 1, 0);
        else if (dir == Direction.Down)
            curItemIndex = Math.Min(curItemIndex + 1, Data.Count - 1);
        ScrollToCurItem();
    }

    /// <summary>
    /// FocusItem goes along as a callback because a row out of view has no toggle to select.
    /// </summary>
    public void ScrollToCurItem() => SmoothScrollTo(curItemIndex, ScrollSeconds, ScrollViewShare, FocusItem);

    /// <summary>
    /// Subscribed once per cell; the listener gets the cell's object and reads its label at the
    /// click, so it gets the item shown then.
    /// </summary>
    protected override void OnCellViewsHolderCreated(LanguageItemViewsHolder cell) =>
        cell.toggle?.Clicked += () => RowClicked?.Invoke(cell.Root);

    protected override void UpdateCellViewsHolder(LanguageItemViewsHolder cell) =>
        cell.UpdateView(Data[cell.ItemIndex]);

    void FocusItem()
    {
        foreach (LanguageItemViewsHolder cell in VisibleCells)
            UpdateCellViewsHolder(cell);
        CellOf(curItemIndex)?.toggle?.Select();
    }
}
