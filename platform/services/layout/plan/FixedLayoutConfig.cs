namespace Services;

/// <summary>A plan drawn by hand. Areas are <c>[x, z, width, length]</c> in tiles; rooms that touch form one space.</summary>
public sealed class FixedLayoutConfig : LayoutConfig
{
    public Dictionary<string, FixedRoom> Rooms { get; set; } = [];
    public List<Rect> Corridors { get; set; } = [];

    public override FloorPlan Plan(RandomSource random)
    {
        var layout = new FloorPlan(
            Rooms.Values.Select(room => OnGrid(room.Area)),
            Corridors.Select(OnGrid),
            GridCellSize
        );
        foreach (var (cell, room) in layout.Rooms.Zip(Rooms.Values))
            cell.Style = room.Style;
        return layout;
    }

    static GridBounds OnGrid(Rect area) => new((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    [Shorthand(nameof(Area))]
    public sealed class FixedRoom
    {
        public Rect Area { get; set; }
        public string? Style { get; set; }
    }
}
