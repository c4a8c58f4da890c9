namespace Brennlow;

public sealed partial class ScrollViewEx : ISizeChangeHandler
{
    /// <summary>Reported as deleted, and only here until their cells have collapsed.</summary>
    readonly List<BasicModel> leaving = [];

    /// <summary>Asked for each chosen item as its deletion begins; only an item it accepts leaves the grid.</summary>
    public event Func<ItemInfo, bool>? DeleteItem;

    /// <summary>Raised when a deletion in selection mode has finished, also one that found nothing to delete.</summary>
    public event Action? AfterDeleteItem;

    public bool IsDeleting => leaving.Count > 0;

    /// <summary>Deletes the selected items, or in single mode the current one, but never an equipped one.</summary>
    public void DeleteItems()
    {
        if (IsDeleting)
            return;

        foreach (BasicModel model in ChosenModels())
        {
            if (model is not { isEquiped: false, itemInfo: { } item } || DeleteItem?.Invoke(item) != true)
                continue;
            leaving.Add(model);
            Log.Info("Deleted with guid: " + model.guid);
        }

        if (!IsDeleting)
        {
            if (SelectionMode)
                AfterDeleteItem?.Invoke();
            return;
        }

        foreach (MyCellViewsHolder cell in VisibleCells.Where(cell => leaving.Contains(ModelOf(cell))))
        {
            cell.OnDelete();
            cell.expandCollapseComponent?.Handler = this;
            cell.expandCollapseComponent?.Toggle();
        }
        FinishUnlessCollapsing();
    }

    bool ISizeChangeHandler.HandleSizeChangeRequest(SpatialNode node, float size)
    {
        node.LocalScale = SELECTED_SCALE * size;
        return true;
    }

    void ISizeChangeHandler.OnExpandedStateChanged(SpatialNode node, bool expanded)
    {
        if (!expanded && IsDeleting)
            FinishDeleting();
    }

    protected override void OnBeforeRecycleOrDisableCellViewsHolder(MyCellViewsHolder cell)
    {
        cell.Root.Node.LocalScale = Vec3.One;
        cell.expandCollapseComponent?.Handler = null;
        cell.expandCollapseComponent?.Expanded = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A collapsing cell that is scrolled away or refilled never reports its end.
        FinishUnlessCollapsing();
    }

    static bool IsCollapsing(MyCellViewsHolder cell) => cell.expandCollapseComponent?.Handler is not null;

    void FinishUnlessCollapsing()
    {
        if (IsDeleting && !VisibleCells.Any(IsCollapsing))
            FinishDeleting();
    }

    void FinishDeleting()
    {
        foreach (BasicModel model in leaving)
            LazyData.Remove(model);
        leaving.Clear();

        Refresh();
        curItemIndex = VisibleCells is [var first, ..] ? first.ItemIndex : 0;
        ScrollToCurItem();
        if (SelectionMode)
            AfterDeleteItem?.Invoke();
    }
}
