namespace Services;

/// <summary>A floor plan: rooms and corridors on a grid, with a door wherever the two meet.</summary>
public sealed class FloorPlan
{
    readonly GridTile[] tiles;
    readonly List<LayoutDoor> doors = [];

    public FloorPlan(IEnumerable<GridBounds> rooms, IEnumerable<GridBounds> corridors, Vec3 gridCellSize)
    {
        List<LayoutCell> cells = [.. rooms.Select((room, id) => new LayoutCell(id, CellKind.Room, room))];
        Rooms = [.. cells];
        foreach (GridBounds corridor in corridors)
            cells.Add(new LayoutCell(cells.Count, CellKind.Corridor, corridor));

        Cells = cells;
        GridCellSize = gridCellSize;
        Extent = cells.Select(cell => cell.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        tiles = new GridTile[Extent.Width * Extent.Length];
        foreach (LayoutCell cell in cells)
        {
            foreach (GridPoint tile in cell.Bounds.Tiles())
                tiles[IndexOf(tile)] = new GridTile(cell, ContainsDoor: false);
        }

        foreach (LayoutCell corridor in cells.Skip(Rooms.Count))
            OpenDoors(corridor);
        FurthestRooms = FindFurthestRooms();
    }

    /// <summary>The rooms, then the corridors.</summary>
    public IReadOnlyList<LayoutCell> Cells { get; }

    public IReadOnlyList<LayoutCell> Rooms { get; }
    public IReadOnlyList<LayoutDoor> Doors => doors;

    /// <summary>The world size of a tile: grid coordinates times this are world coordinates.</summary>
    public Vec3 GridCellSize { get; }

    public GridBounds Extent { get; }

    /// <summary>The tiles of a hand-drawn plan that are meant for particular props.</summary>
    public Dictionary<GridPoint, char> Marks { get; init; } = [];

    /// <summary>The two rooms with the longest walk between them; none unless two rooms are connected.</summary>
    public (LayoutCell First, LayoutCell Second)? FurthestRooms { get; }

    public GridTile this[GridPoint tile] =>
        tile.X >= Extent.X && tile.X < Extent.EndX && tile.Z >= Extent.Z && tile.Z < Extent.EndZ
            ? tiles[IndexOf(tile)]
            : default;

    public bool IsFloor(GridPoint tile) => this[tile].Cell is not null;

    public GridPoint TileAt(Vec3 position) =>
        new(Maths.Floor(position.X / GridCellSize.X), Maths.Floor(position.Z / GridCellSize.Z));

    public Vec3 CenterOf(GridPoint tile) => (tile.Vector + new Vec3(0.5f, 0, 0.5f)) * GridCellSize;

    public Vec3 CenterOf(LayoutCell cell) => cell.Bounds.Center * GridCellSize;

    /// <summary>The middle of one of a tile's edges, or one of its corners for a diagonal direction.</summary>
    public Vec3 EdgeOf(GridPoint tile, GridPoint direction) =>
        CenterOf(tile) + direction.Vector * GridCellSize / 2;

    /// <summary>Turns a part of a room back into rock.</summary>
    internal void Cut(LayoutCell room, GridBounds area)
    {
        room.Cuts.Add(area);
        foreach (GridPoint tile in area.Tiles())
            tiles[IndexOf(tile)] = default;
    }

    int IndexOf(GridPoint tile) => (tile.Z - Extent.Z) * Extent.Width + tile.X - Extent.X;

    void OpenDoors(LayoutCell corridor)
    {
        List<LayoutCell> reached = [];
        foreach (GridPoint direction in GridPoint.Directions)
        {
            foreach (GridPoint tile in corridor.Bounds.Side(direction))
            {
                GridPoint beyond = tile + direction;
                if (this[beyond].Cell is not { IsRoom: true } room)
                    continue;

                doors.Add(new LayoutDoor(room, corridor, beyond, tile - beyond));
                tiles[IndexOf(tile)] = new GridTile(corridor, ContainsDoor: true);
                tiles[IndexOf(beyond)] = new GridTile(room, ContainsDoor: true);
                reached.Add(room);
            }
        }
        foreach (LayoutCell room in reached)
            room.FixedRoomConnections.UnionWith(
                reached.Where(other => other != room).Select(other => other.Id)
            );
    }

    (LayoutCell, LayoutCell)? FindFurthestRooms()
    {
        (LayoutCell, LayoutCell)? furthest = null;
        float longest = 0;
        foreach (LayoutCell from in Rooms)
        {
            foreach (var (to, distance) in WalkFrom(from))
            {
                if (distance > longest)
                    (furthest, longest) = ((from, to), distance);
            }
        }
        return furthest;
    }

    /// <summary>Every room that can be reached, with the length of the shortest way from middle to middle.</summary>
    IEnumerable<(LayoutCell Room, float Distance)> WalkFrom(LayoutCell start)
    {
        HashSet<LayoutCell> visited = [];
        PriorityQueue<LayoutCell, float> ahead = new([(start, 0f)]);
        while (ahead.TryDequeue(out LayoutCell? room, out float distance))
        {
            if (!visited.Add(room))
                continue;

            yield return (room, distance);
            foreach (LayoutCell next in room.FixedRoomConnections.Select(id => Cells[id]))
                ahead.Enqueue(next, distance + Vec3.Distance(room.Bounds.Center, next.Bounds.Center));
        }
    }
}
