namespace Services;

/// <summary>One cell of a list, which shows one item after another.</summary>
public class ItemViewsHolder
{
    public WorldObject Root { get; internal set; } = null!;
    public int ItemIndex { get; internal set; }

    /// <summary>Finds the parts below <see cref="Root"/>, once, when the cell is made.</summary>
    public virtual void CollectViews() { }
}
