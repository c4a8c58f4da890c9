namespace Services;

/// <summary>One room or corridor.</summary>
public sealed class LayoutCell(int id, CellKind kind, GridBounds bounds)
{
    /// <summary>Its index among the layout's cells.</summary>
    public int Id => id;

    public CellKind Kind => kind;
    public GridBounds Bounds => bounds;
    public bool IsRoom => kind == CellKind.Room;

    /// <summary>The parts of its bounds that are rock.</summary>
    public List<GridBounds> Cuts { get; } = [];

    public IEnumerable<GridPoint> FloorTiles => bounds.Tiles().Where(tile => !IsCut(tile));

    /// <summary>The ids of the rooms that a corridor leads to from here.</summary>
    public HashSet<int> FixedRoomConnections { get; } = [];

    /// <summary>The name of its <see cref="RoomStyle"/>; the theme picks one for a room that has none.</summary>
    public string? Style { get; set; }

    /// <param name="margin">Counts the tiles within so many steps of a cut too.</param>
    public bool IsCut(GridPoint tile, int margin = 0) => Cuts.Exists(cut => cut.StepsTo(tile) <= margin);
}
