namespace Engine;

/// <summary>Places the children that are switched on, in their order, instead of their anchors.</summary>
public abstract class UiLayout : UiComponent, IMeasurable
{
    readonly List<UiRect> members = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Top;

    public float WantedWidth() => MeasureWidth(Members()) + Padding.Total.X;

    public float WantedHeight(float width) =>
        MeasureHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(Members(), Padding.Inside(Rect.Area));

    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;

    private protected abstract float MeasureWidth(List<UiRect> members);

    private protected abstract float MeasureHeight(List<UiRect> members, float width);

    private protected abstract void Arrange(List<UiRect> members, Rect room);

    List<UiRect> Members()
    {
        members.Clear();
        foreach (SpatialNode child in Node.Children)
        {
            if (child.Owner.IsOn && child.Get<UiRect>() is { IgnoresLayout: false } member)
                members.Add(member);
        }
        return members;
    }
}
