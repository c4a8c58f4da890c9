namespace Services;

/// <summary>
/// A floor drawn as text, north up and centred on tile (0, 0). Tiles are one space apart, so that the drawing
/// keeps its proportions: '#' is rock, '.' is floor, and any other sign is floor with that mark.
/// </summary>
sealed class TileMap
{
    const char Rock = '#';
    const char Unmarked = '.';

    readonly Dictionary<GridPoint, char> floor = [];

    public TileMap(string drawing)
    {
        string[] rows = drawing.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, sign) in row.Index().Where(tile => tile.Item != Rock))
                floor[new GridPoint(x - row.Length / 2, rows.Length / 2 - y)] = sign;
        }
    }

    public Dictionary<GridPoint, char> Marks => floor.Where(tile => tile.Value != Unmarked).ToDictionary();

    /// <summary>Rectangles that cover the floor: unbroken runs of tiles, joined where they lie exactly above each other.</summary>
    public List<GridBounds> Areas()
    {
        List<GridBounds> areas = [];
        foreach (
            GridPoint start in floor
                .Keys.Where(tile => !floor.ContainsKey(tile + GridPoint.West))
                .OrderBy(tile => tile.Z)
        )
        {
            int width = 1;
            while (floor.ContainsKey(start with { X = start.X + width }))
                width++;

            int below = areas.FindIndex(area => (area.X, area.Width, area.EndZ) == (start.X, width, start.Z));
            if (below < 0)
                areas.Add(new GridBounds(start.X, start.Z, width, 1));
            else
                areas[below] = areas[below] with { Length = areas[below].Length + 1 };
        }
        return areas;
    }
}
