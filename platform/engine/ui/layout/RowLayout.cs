/*
 * Measures and places children side by side, sharing out by Grow the width that their own wishes
 * leave over. Widths come first, as heights may depend on them, and each result lands in the
 * child's Slot. ColumnLayout uses Share too, for heights.
 */
namespace Engine;

/// <summary>Lines the children up from left to right. One without a height of its own gets the row's.</summary>
public sealed class RowLayout : UiLayout
{
    public RowLayout() => Align = Anchor.Center;

    public float Spacing { get; set; }

    private protected override float MeasureWidth(List<UiRect> members)
    {
        float width = Gaps(members.Count, Spacing);
        foreach (UiRect member in members)
            width += member.WantedWidth();
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> members, float width)
    {
        // Heights are measured at the widths that Arrange will give, grown share included;
        // otherwise contents whose height follows their width would get the wrong one.
        float share = Share(members, width - MeasureWidth(members));
        float height = 0;
        foreach (UiRect member in members)
            height = MathF.Max(height, member.WantedHeight(member.WantedWidth() + member.Grow * share));
        return height;
    }

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        float spare = room.Width - MeasureWidth(members);
        float share = Share(members, spare);
        float x = room.X + (share == 0 ? spare * Align.Point.X : 0);
        foreach (UiRect member in members)
        {
            float width = member.WantedWidth() + member.Grow * share;
            float height = member.WantedHeight(width) is > 0 and var own ? own : room.Height;
            member.Slot = new Rect(x, room.Y + (room.Height - height) * Align.Point.Y, width, height);
            x += width + Spacing;
        }
    }

    /// <summary>What each unit of <see cref="UiRect.Grow"/> gets of the spare room.</summary>
    internal static float Share(List<UiRect> members, float spare)
    {
        float growth = 0;
        foreach (UiRect member in members)
            growth += member.Grow;
        // With 90 spare and Grow 1 and 2, the share is 30 and the children get 30 and 60. Spare
        // below zero makes it negative, so growing children shrink.
        return growth > 0 ? spare / growth : 0;
    }
}
