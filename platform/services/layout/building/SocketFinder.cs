using static Services.GridPoint;

namespace Services;

/// <summary>Lists the sockets of a layout's cells, and knows which tiles must stay free to walk on.</summary>
sealed class SocketFinder(FloorPlan layout, float wallThickness)
{
    /// <summary>How many tiles beyond a room's walls the camera can see.</summary>
    const int OutsideReach = 3;

    /// <summary>In tiles from a marked one's middle: its own walls and the next length to either side.</summary>
    const float BareAroundMark = 1.25f;

    readonly HashSet<GridPoint> listedOutside = [];

    /// <summary>
    /// Doorways, and the middle lines of the two rooms furthest apart: whoever uses the layout puts its way
    /// in and its way out there.
    /// </summary>
    public bool IsKeptClear(GridPoint tile)
    {
        var (cell, containsDoor) = layout[tile];
        if (containsDoor || cell is not { IsRoom: true })
            return true;
        if (layout.Marks.ContainsKey(tile))
            return false;
        if (layout.FurthestRooms is var (first, last) && cell != first && cell != last)
            return false;

        Vec3 fromMiddle = Vec3.Abs(layout.CenterOf(tile) - layout.CenterOf(cell)) / layout.GridCellSize;
        return fromMiddle.X < 1 || fromMiddle.Z < 1;
    }

    /// <summary>A room's centre comes before its interior.</summary>
    public List<PropSocket> SocketsOf(LayoutCell cell)
    {
        List<PropSocket> sockets = [];
        if (cell.IsRoom)
        {
            Vec3 center = layout.CenterOf(cell);
            sockets.Add(new PropSocket(SocketKind.RoomCenter, cell, layout.TileAt(center), center));
        }
        foreach (GridPoint tile in cell.FloorTiles)
            AddFloor(sockets, cell, tile);
        foreach (GridPoint outward in Directions)
            AddSide(sockets, cell, outward);
        foreach (GridPoint tile in cell.Bounds.Grown(OutsideReach).Tiles())
            AddOutside(sockets, cell, tile);
        return sockets;
    }

    /// <summary>A tile within reach of several cells belongs to the first that is asked.</summary>
    void AddOutside(List<PropSocket> sockets, LayoutCell cell, GridPoint tile)
    {
        if (layout.IsFloor(tile) || !listedOutside.Add(tile))
            return;

        int gap = Math.Max(layout.Cells.Min(other => other.Bounds.StepsTo(tile)) - 1, 0);
        sockets.Add(
            new PropSocket(SocketKind.Outside, cell, tile, layout.CenterOf(tile), Place: new(gap, gap))
        );
    }

    void AddFloor(List<PropSocket> sockets, LayoutCell cell, GridPoint tile)
    {
        GridBounds bounds = cell.Bounds;
        var place = new GridPoint(
            FromNearerEnd(tile.X - bounds.X, bounds.Width),
            FromNearerEnd(tile.Z - bounds.Z, bounds.Length)
        );
        SocketKind kind = cell.IsRoom ? SocketKind.RoomFloor : SocketKind.CorridorFloor;
        var floor = new PropSocket(kind, cell, tile, layout.CenterOf(tile), Place: place);
        sockets.Add(floor);
        if (layout.Marks.TryGetValue(tile, out char mark))
            sockets.Add(floor with { Kind = SocketKind.Mark, Mark = mark });
        else if (cell.IsRoom && place is { X: > 0, Z: > 0 } && !cell.IsCut(tile, margin: 1))
            sockets.Add(floor with { Kind = SocketKind.Interior });
    }

    void AddSide(List<PropSocket> sockets, LayoutCell cell, GridPoint outward)
    {
        GridPoint[] tiles = cell.Bounds.Side(outward);
        foreach (var (i, tile) in tiles.Index().SelectMany(side => FacingRock(cell, side, outward)))
        {
            int place = FromNearerEnd(i, tiles.Length);
            Vec3 edge = layout.EdgeOf(tile, outward);
            var wall = new PropSocket(
                SocketKind.Wall,
                cell,
                tile,
                edge,
                (-outward.Vector).Yaw,
                new(place, place)
            );

            LayoutCell? beyond = layout[tile + outward].Cell;
            if (beyond is null)
            {
                AddWall(sockets, wall, outward);
                AddWallEnd(sockets, wall, outward, FromNearerEnd(i + 1, tiles.Length + 1));
            }
            else if (cell.IsRoom && !beyond.IsRoom)
                sockets.Add(wall with { Kind = SocketKind.Door, Yaw = outward.Vector.Yaw });
        }
    }

    /// <summary>From a tile of a cell's side inwards: that tile unless it is cut, and any with a cut in front.</summary>
    IEnumerable<(int Index, GridPoint Tile)> FacingRock(
        LayoutCell cell,
        (int Index, GridPoint Tile) side,
        GridPoint outward
    )
    {
        for (GridPoint tile = side.Tile; cell.Bounds.StepsTo(tile) == 0; tile -= outward)
        {
            if (!cell.IsCut(tile) && layout[tile + outward].Cell != cell)
                yield return (side.Index, tile);
        }
    }

    void AddWall(List<PropSocket> sockets, PropSocket wall, GridPoint outward)
    {
        bool low = IsLow(wall.Tile, outward);
        sockets.Add(low ? wall with { Kind = SocketKind.LowWall } : wall);

        if (wall.Cell.IsRoom && IsBehindWayOut(wall))
            return;
        if (!low)
            sockets.Add(wall with { Kind = SocketKind.WallFace });
        if (wall.Cell.IsRoom && wall.Place.X > 0 && HasRoomForFurniture(wall, outward))
            sockets.Add(wall with { Kind = low ? SocketKind.LowWallSide : SocketKind.WallSide });
    }

    /// <summary>What stands at a length of wall's right end: a corner, a door jamb, or more wall.</summary>
    void AddWallEnd(List<PropSocket> sockets, PropSocket wall, GridPoint outward, int place)
    {
        GridPoint along = outward.TurnedRight;
        GridPoint next = wall.Tile + along;
        PropSocket end = wall with { Position = layout.EdgeOf(wall.Tile, outward + along), Place = default };

        if (!layout.IsFloor(next))
        {
            GridPoint diagonal = outward + along;
            sockets.Add(Pillar(end, diagonal, low: IsLow(wall.Tile, outward) && IsLow(wall.Tile, along)));
            if (IsFurnishedCorner(wall.Cell, wall.Tile, diagonal))
            {
                SocketKind kind = diagonal.Z < 0 ? SocketKind.LowRoomCorner : SocketKind.RoomCorner;
                sockets.Add(end with { Kind = kind, Yaw = (-diagonal.Vector).Yaw });
            }
        }
        else if (layout.IsFloor(next + outward))
        {
            GridPoint intoRock = outward - along;
            sockets.Add(Pillar(end, intoRock, low: intoRock.Z < 0));
        }
        else if (!IsLow(wall.Tile, outward) && !IsLow(next, outward) && !IsBehindWayOut(end))
            sockets.Add(end with { Kind = SocketKind.WallJoint, Place = new GridPoint(place, place) });
    }

    /// <summary>Not the face of a cut, nor the tile that is a corner in place of one that was cut off.</summary>
    static bool HasRoomForFurniture(PropSocket wall, GridPoint outward) =>
        !wall.Cell.IsCut(wall.Tile + outward)
        && (outward.Z == 0 || !(wall.Cell.IsCut(wall.Tile + East) || wall.Cell.IsCut(wall.Tile + West)));

    /// <summary>A cut makes two corners. Only that on the north or south wall counts, so a room has four.</summary>
    bool IsFurnishedCorner(LayoutCell cell, GridPoint tile, GridPoint diagonal) =>
        cell.IsRoom
        && !layout.Marks.ContainsKey(tile)
        && cell.Bounds.StepsTo(tile + diagonal with { X = 0 }) > 0;

    PropSocket Pillar(PropSocket corner, GridPoint intoRock, bool low) =>
        corner with
        {
            Kind = low ? SocketKind.LowPillar : SocketKind.Pillar,
            Position = corner.Position + intoRock.Vector * wallThickness / 2,
            Yaw = 0,
        };

    /// <summary>A wall is low when there is floor just north of the rock that it stands on.</summary>
    bool IsLow(GridPoint tile, GridPoint outward) =>
        outward != North && layout.IsFloor(tile + outward + North);

    bool IsBehindWayOut(PropSocket socket)
    {
        if (layout.Marks.Count > 0)
            return layout.Marks.Keys.Any(tile =>
                Vec3.Distance(layout.CenterOf(tile), socket.Position) < BareAroundMark * layout.GridCellSize.X
            );
        if (socket.Cell != (layout.FurthestRooms?.Second ?? layout.Cells[0]))
            return false;

        Vec3 fromMiddle = Vec3.Abs(socket.Position - layout.CenterOf(socket.Cell)) / layout.GridCellSize;
        return Math.Min(fromMiddle.X, fromMiddle.Z) < 1;
    }

    static int FromNearerEnd(int index, int count) => Math.Min(index, count - 1 - index);
}
