/*
 * Turns the configured counts, sizes and chances into rectangles on the tile grid. Plan puts the
 * first room at the origin, TryAddRoom hangs further rooms on earlier ones, and CloseLoops then
 * joins more pairs. Both go through TryJoin, which adds a corridor to the shared list only once it
 * has passed the checks. The RoomShaper comes last, because it reads the doors of the finished
 * plan. Changing the order of the random draws changes the plan that a seed gives.
 */
namespace Services;

/// <summary>
/// Grows a tree of rooms, each a short straight corridor away from an earlier one, and then closes some
/// loops. Every room can therefore be reached.
/// </summary>
sealed class RoomPlanner(GridLayoutConfig config, RandomSource random)
{
    /// <summary>Tiles of rock between two rooms, so that a tall wall never hides the floor behind it.</summary>
    const int RoomGap = 2;

    const int TriesPerRoom = 200;

    readonly List<GridBounds> rooms = [];
    readonly List<GridBounds> corridors = [];
    readonly HashSet<(int Earlier, int Later)> joined = [];

    public FloorPlan Plan()
    {
        if (config.NumCells > 0)
            rooms.Add(DrawRoom());
        // One budget for the whole plan: six rooms get 1200 tries, and if those run out the plan
        // has fewer rooms than asked for.
        for (int left = config.NumCells * TriesPerRoom; left > 0 && rooms.Count < config.NumCells; left--)
            TryAddRoom(random.Chance(config.BranchChance) ? random.Range(0, rooms.Count) : rooms.Count - 1);

        CloseLoops();

        var plan = new FloorPlan(rooms, corridors, config.GridCellSize);
        var shaper = new RoomShaper(plan, random);
        foreach (LayoutCell room in plan.Rooms.Where(_ => random.Chance(config.ShapedChance)))
            shaper.Shape(room);
        return plan;
    }

    GridBounds DrawRoom() => new(0, 0, DrawSize(), DrawSize());

    int DrawSize() => Math.Max(1, random.Range(config.MinCellSize, config.MaxCellSize + 1));

    void TryAddRoom(int parent)
    {
        bool sideways = random.Chance(0.5f);
        GridBounds from = sideways ? rooms[parent].Transposed : rooms[parent];
        GridBounds room = DrawRoom();
        int gap = random.Range(config.ShortestCorridor, config.LongestCorridor + 1);
        // At least one column is shared with the parent: if that spans X 0 to 3, a room 5 wide
        // starts somewhere from -4 to 3.
        room = room with
        {
            X = random.Range(from.X - room.Width + 1, from.EndX),
            Z = random.Chance(0.5f) ? from.EndZ + gap : from.Z - gap - room.Length,
        };
        if (sideways)
            room = room.Transposed;

        if (rooms.Exists(room.Grown(RoomGap).Overlaps) || corridors.Exists(room.Grown(1).Overlaps))
            return;
        if (!TryJoin(rooms[parent], room, config.LongestCorridor))
            return;

        // The count is the index that the room is about to get, so the pair has the order that
        // CloseLoops looks up.
        joined.Add((parent, rooms.Count));
        rooms.Add(room);
    }

    void CloseLoops()
    {
        for (int later = 0; later < rooms.Count; later++)
        {
            for (int earlier = 0; earlier < later; earlier++)
            {
                if (!joined.Contains((earlier, later)) && random.Chance(config.LoopChance))
                    TryJoin(rooms[earlier], rooms[later], config.LongestLoopCorridor);
            }
        }
    }

    bool TryJoin(GridBounds a, GridBounds b, int longest)
    {
        GridBounds? straight =
            NorthSouthCorridor(a, b) ?? NorthSouthCorridor(a.Transposed, b.Transposed)?.Transposed;
        if (straight is not { } corridor || Math.Max(corridor.Width, corridor.Length) > longest)
            return false;

        // The added tile also reaches into the rooms at both ends, which is why those two are
        // exempt.
        GridBounds withWalls = corridor.Grown(1);
        if (
            corridors.Exists(withWalls.Overlaps)
            || rooms.Exists(r => r != a && r != b && withWalls.Overlaps(r))
        )
            return false;

        corridors.Add(corridor);
        return true;
    }

    GridBounds? NorthSouthCorridor(GridBounds a, GridBounds b)
    {
        // For rooms 6 wide at X 0 and X 3, first is 4 and end is 5, so only column 4 will do.
        int first = Math.Max(a.X + CornerWidth(a), b.X + CornerWidth(b));
        int end = Math.Min(a.EndX - CornerWidth(a), b.EndX - CornerWidth(b));
        if (first >= end)
            return null;

        int south = Math.Min(a.EndZ, b.EndZ);
        return new GridBounds(random.Range(first, end), south, 1, Math.Max(a.Z, b.Z) - south);
    }

    /// <summary>Doors keep out of a room's corners, unless it is all corners.</summary>
    static int CornerWidth(GridBounds room) => room.Width > 2 ? 1 : 0;
}
