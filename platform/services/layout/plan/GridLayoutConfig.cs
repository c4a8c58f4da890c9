namespace Services;

/// <summary>A plan that is grown at random. Sizes are in tiles, and both ends of a range are included.</summary>
public sealed class GridLayoutConfig : LayoutConfig
{
    /// <summary>How many rooms there are.</summary>
    public int NumCells { get; set; } = 6;

    public int MinCellSize { get; set; } = 4;
    public int MaxCellSize { get; set; } = 8;
    public int ShortestCorridor { get; set; } = 2;
    public int LongestCorridor { get; set; } = 3;

    /// <summary>How often a room branches off any earlier one instead of following the last.</summary>
    public float BranchChance { get; set; } = 0.45f;

    /// <summary>How often two rooms that happen to face each other get a corridor as well.</summary>
    public float LoopChance { get; set; } = 0.7f;

    public int LongestLoopCorridor { get; set; } = 6;

    /// <summary>How often a room that is large enough gets cut corners or bays.</summary>
    public float ShapedChance { get; set; } = 0.85f;

    public override FloorPlan Plan(RandomSource random) => new RoomPlanner(this, random).Plan();
}
