namespace Services;

/// <summary>
/// Leaves rock standing inside rooms, which makes crosses, Ts and Ls of them, or gives them bays. Doors and the
/// two middle lines stay clear, so every part of a room can still be reached from every other.
/// </summary>
sealed class RoomShaper(FloorPlan plan, RandomSource random)
{
    /// <summary>In tiles. A smaller room has no floor to spare.</summary>
    const int SmallestShaped = 5;

    const int ShortestWithBays = 6;
    const float BaysChance = 0.3f;

    static readonly GridPoint NorthWest = GridPoint.North + GridPoint.West;
    static readonly GridPoint NorthEast = GridPoint.North + GridPoint.East;
    static readonly GridPoint SouthWest = GridPoint.South + GridPoint.West;
    static readonly GridPoint SouthEast = GridPoint.South + GridPoint.East;
    static readonly GridPoint[] AllCorners = [NorthWest, NorthEast, SouthWest, SouthEast];

    static readonly GridPoint[][] CornerSets =
    [
        AllCorners,
        AllCorners,
        [NorthWest, NorthEast],
        [SouthWest, SouthEast],
        [NorthWest, SouthEast],
        [NorthEast, SouthWest],
    ];

    public void Shape(LayoutCell room)
    {
        GridBounds bounds = room.Bounds;
        if (Math.Min(bounds.Width, bounds.Length) < SmallestShaped)
            return;

        if (bounds.Length >= ShortestWithBays && random.Chance(BaysChance))
        {
            foreach (GridPoint corner in AllCorners)
                TryCut(room, corner, 1, 1, fromEnd: DeepestCut(bounds.Length) - 1);
            return;
        }

        // Deep cuts in all four corners would leave two passages that cross.
        GridPoint[] corners = random.Pick(CornerSets);
        int width = corners == AllCorners ? 1 : random.Range(1, DeepestCut(bounds.Width) + 1);
        int length = corners == AllCorners ? 1 : random.Range(1, DeepestCut(bounds.Length) + 1);
        foreach (GridPoint corner in corners)
        {
            if (!TryCut(room, corner, width, length))
                TryCut(room, corner, 1, 1);
        }
    }

    static int DeepestCut(int side) => (side - 2) / 2;

    /// <param name="fromEnd">The tiles left between the cut and the north or south wall.</param>
    bool TryCut(LayoutCell room, GridPoint corner, int width, int length, int fromEnd = 0)
    {
        GridBounds bounds = room.Bounds;
        var cut = new GridBounds(
            corner.X < 0 ? bounds.X : bounds.EndX - width,
            corner.Z < 0 ? bounds.Z + fromEnd : bounds.EndZ - length - fromEnd,
            width,
            length
        );

        // A door needs a length of wall on either side for its posts, and free floor in front.
        if (plan.Doors.Any(door => cut.StepsTo(door.Tile) <= 1))
            return false;

        plan.Cut(room, cut);
        return true;
    }
}
