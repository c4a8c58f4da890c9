namespace Services;

/// <summary>A plan drawn by hand. Areas are <c>[x, z, width, length]</c> in tiles; rooms that touch form one space.</summary>
public sealed class FixedLayoutConfig : LayoutConfig
{
    public Dictionary<string, FixedRoom> Rooms { get; set; } = [];
    public List<Rect> Corridors { get; set; } = [];

    /// <summary>One more room, of any shape, as a <see cref="TileMap"/>.</summary>
    public string Map { get; set; } = "";

    public string? MapStyle { get; set; }

    public override FloorPlan Plan(RandomSource random)
    {
        var map = new TileMap(Map);
        var layout = new FloorPlan(
            Rooms.Values.Select(room => OnGrid(room.Area)).Concat(map.Areas()),
            Corridors.Select(OnGrid),
            GridCellSize
        )
        {
            Marks = map.Marks,
        };
        foreach (var (cell, room) in layout.Rooms.Zip(Rooms.Values))
            cell.Style = room.Style;
        foreach (LayoutCell cell in layout.Rooms.Skip(Rooms.Count))
            cell.Style = MapStyle;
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
