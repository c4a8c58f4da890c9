/*
 * Binds cells to the unbroken run of items that the scroll offset brings into view, and keeps idle
 * cells in a stack for reuse. ChangeItemsCount resizes the content and rebinds every cell, while
 * OnFrame advances a glide and then has ShowItemsInView exchange only the cells that no longer
 * fit. Subclasses fill a cell in UpdateCellViewsHolder, which runs once the cell has its index and
 * position. Init has to come first because it measures the template; ChangeItemsCount calls it
 * when needed.
 */
namespace Services;

/// <summary>
/// A list or grid in the <see cref="ScrollArea"/> of its object, with cells only for the items in view. A cell
/// that scrolls out is given to an item that scrolls in.
/// </summary>
public abstract partial class ListViewAdapter<TParams, THolder> : SceneComponent, IItemList
    where TParams : ListParams, new()
    where THolder : ItemViewsHolder, new()
{
    readonly List<THolder> visible = [];
    readonly Stack<THolder> spare = [];
    Vec2 cellSize;

    public TParams Parameters { get; set; } = new();
    public bool IsInitialized { get; private set; }
    public int ItemCount { get; private set; }

    /// <summary>In the order of their items.</summary>
    public IReadOnlyList<THolder> VisibleCells => visible;

    public ScrollArea Scroll => Require<ScrollArea>();

    UiRect Content => Scroll.Content ?? throw new InvalidOperationException($"{Scroll} has no content");
    WorldObject Template =>
        Parameters.Template ?? throw new InvalidOperationException($"{this} has no template");
    float RowPitch => cellSize.Y + Parameters.Spacing.Y;

    public void Init()
    {
        // Measured only here, so a template that is resized later has no effect on the rows until
        // Init runs again.
        cellSize = Template.Require<UiRect>().Size;
        Template.IsOn = false;
        IsInitialized = true;
    }

    /// <summary>The cell that shows an item, if that is in view.</summary>
    public THolder? CellOf(int itemIndex)
    {
        // Relies on the visible cells showing consecutive items: if the first shows item 6, item 8
        // is at place 2.
        int place = visible is [var first, ..] ? itemIndex - first.ItemIndex : -1;
        return place >= 0 && place < visible.Count ? visible[place] : null;
    }

    /// <summary>Takes a new number of items and fills every cell afresh.</summary>
    public virtual void ChangeItemsCount(int count, bool keepEndEdge = false, bool keepVelocity = false)
    {
        if (!IsInitialized)
            Init();
        Scroll.Rect.Arrange();
        // Taken before the content is resized: an offset of 450 in a range of 500 is 50 from the
        // end, and becomes 650 when the range grows to 700.
        float fromEnd = Scroll.Range - Scroll.Offset;

        ItemCount = count;
        // Rounds up, so 7 items in 3 columns take 3 rows.
        int rows = (count + Parameters.Columns - 1) / Parameters.Columns;
        float height = rows * RowPitch - Parameters.Spacing.Y + Parameters.Padding.Total.Y;
        Content.Size = Content.Size with { Y = height };
        Content.Arrange();

        Scroll.Offset = keepEndEdge ? Scroll.Range - fromEnd : Scroll.Offset;
        if (!keepVelocity)
            Scroll.Velocity = 0;
        // An item may have new content under its old index, so even cells that stay in view are
        // bound again.
        while (visible.Count > 0)
            Recycle(visible.Count - 1);
        ShowItemsInView();
    }

    public virtual void Refresh(bool keepEndEdge = false, bool keepVelocity = false) =>
        ChangeItemsCount(ItemCount, keepEndEdge, keepVelocity);

    protected virtual void OnCellViewsHolderCreated(THolder cell) { }

    /// <summary>Makes the cell show the item at its index.</summary>
    protected abstract void UpdateCellViewsHolder(THolder cell);

    protected virtual void OnBeforeRecycleOrDisableCellViewsHolder(THolder cell) { }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        Action? arrived = AdvanceGlide();
        ShowItemsInView();
        // Called last, so that the callback finds cells already bound for the offset where the
        // glide ended.
        arrived?.Invoke();
    }

    /// <summary>
    /// The integer division comes first and gives the row: item 7 in 3 columns lies in row 2.
    /// </summary>
    float TopOf(int itemIndex) => Parameters.Padding.Top + itemIndex / Parameters.Columns * RowPitch;

    void ShowItemsInView()
    {
        float top = Scroll.Offset - Parameters.Padding.Top;
        // Whole rows, including those partly in view: with a pitch of 50, a top of 120 and a view
        // 200 high, rows 2 to 6 are shown.
        int first = Math.Max(Maths.Floor(top / RowPitch), 0) * Parameters.Columns;
        int end = Math.Min(
            Maths.Ceiling((top + Scroll.Rect.Area.Height) / RowPitch) * Parameters.Columns,
            ItemCount
        );

        // Runs backwards because a removal shifts the cells behind it, and before any binding so
        // that freed cells are reused at once.
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].ItemIndex < first || visible[i].ItemIndex >= end)
                Recycle(i);
        }
        for (int index = first; index < end; index++)
        {
            // The cells left over are still consecutive, so a missing item is inserted exactly at
            // its distance from the first.
            if (index - first == visible.Count || visible[index - first].ItemIndex != index)
                Bind(index, index - first);
        }
    }

    void Bind(int itemIndex, int place)
    {
        THolder cell = spare.TryPop(out THolder? idle) ? idle : MakeCell();
        cell.ItemIndex = itemIndex;
        visible.Insert(place, cell);

        // Counted from the middle of the list: 3 columns give -1, 0 and 1, and 2 give -0.5 and
        // 0.5.
        float column = itemIndex % Parameters.Columns - (Parameters.Columns - 1) / 2f;
        UiRect rect = cell.Root.Require<UiRect>();
        rect.Position = new Vec2(
            column * (cellSize.X + Parameters.Spacing.X),
            -TopOf(itemIndex) - cellSize.Y / 2
        );
        cell.Root.IsOn = true;
        UpdateCellViewsHolder(cell);
    }

    THolder MakeCell()
    {
        var cell = new THolder { Root = Template.Instantiate(Content.Node) };

        // A row without a width of its own spans the list.
        UiRect rect = cell.Root.Require<UiRect>();
        float span = cellSize.X > 0 ? 0 : 0.5f;
        (rect.AnchorMin, rect.AnchorMax) = (new Vec2(0.5f - span, 1), new Vec2(0.5f + span, 1));
        (rect.Pivot, rect.Margin) = (new Vec2(0.5f), Parameters.Padding with { Top = 0 });

        cell.Root.IsOn = true;
        cell.CollectViews();
        OnCellViewsHolderCreated(cell);
        return cell;
    }

    void Recycle(int place)
    {
        THolder cell = visible[place];
        // The hook still sees the cell switched on and with its old index.
        OnBeforeRecycleOrDisableCellViewsHolder(cell);
        visible.RemoveAt(place);
        cell.Root.IsOn = false;
        // Otherwise the focus would stay on a control that may next belong to another item.
        if (Selectable.Focused is { } focused && focused.Node.IsWithin(cell.Root.Node))
            focused.Deselect();
        spare.Push(cell);
    }
}
