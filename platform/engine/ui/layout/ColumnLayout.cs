/*
 * Measures and places children for a vertical stack inside the padded room that UiLayout passes
 * in. Widths are settled first, because a child's height may depend on its width, and Arrange then
 * fills each child's Slot, which UiRect.Place reads afterwards.
 */
namespace Engine;

/// <summary>Stacks the children from top to bottom. One without a width of its own gets the column's.</summary>
public sealed class ColumnLayout : UiLayout
{
    public float Spacing { get; set; }

    private protected override float MeasureWidth(List<UiRect> members)
    {
        float width = 0;
        foreach (UiRect member in members)
            width = MathF.Max(width, member.WantedWidth());
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> members, float width)
    {
        float height = Gaps(members.Count, Spacing);
        foreach (UiRect member in members)
            height += member.WantedHeight(WidthOf(member, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        float spare = room.Height - MeasureHeight(members, room.Width);
        float share = RowLayout.Share(members, spare);
        // Only when nothing grows is there spare room to align in: with 40 spare, Top (Y 1) starts
        // at the upper edge and Center (Y 0.5) 20 below it.
        float top = room.Max.Y - (share == 0 ? spare * (1 - Align.Point.Y) : 0);
        foreach (UiRect member in members)
        {
            float width = WidthOf(member, room.Width);
            float height = member.WantedHeight(width) + member.Grow * share;
            member.Slot = new Rect(
                room.X + (room.Width - width) * Align.Point.X,
                top - height,
                width,
                height
            );
            top -= height + Spacing;
        }
    }

    static float WidthOf(UiRect member, float room) => member.WantedWidth() is > 0 and var own ? own : room;
}
