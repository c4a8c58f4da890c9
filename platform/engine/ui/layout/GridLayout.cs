/*
 * Sizes a grid from its cell size, spacing and column count, without asking the children for
 * theirs, then writes each child's Slot from the top left. Columns must be at least 1, since the
 * child count and index are divided by it.
 */
namespace Engine;

/// <summary>Puts the children in equal cells, row by row.</summary>
public sealed class GridLayout : UiLayout
{
    public Vec2 CellSize { get; set; } = new(100);
    public Vec2 Spacing { get; set; }
    public int Columns { get; set; } = 1;

    private protected override float MeasureWidth(List<UiRect> members) =>
        Columns * CellSize.X + Gaps(Columns, Spacing.X);

    private protected override float MeasureHeight(List<UiRect> members, float width)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (members.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows, Spacing.Y);
    }

    private protected override void Arrange(List<UiRect> members, Rect room)
    {
        var size = new Vec2(MeasureWidth(members), MeasureHeight(members, room.Width));
        Vec2 first = room.Min + (room.Size - size) * Align.Point + new Vec2(0, size.Y - CellSize.Y);
        for (int i = 0; i < members.Count; i++)
        {
            // In 3 columns, index 4 gives (1, -1): one cell right of the first and one down.
            Vec2 corner = first + new Vec2(i % Columns, -(i / Columns)) * (CellSize + Spacing);
            members[i].Slot = Engine.Rect.Between(corner, corner + CellSize);
        }
    }
}
