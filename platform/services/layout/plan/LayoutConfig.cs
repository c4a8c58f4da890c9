namespace Services;

/// <summary>Where a <see cref="DungeonLayoutBuilder"/> gets its floor plan from.</summary>
public abstract class LayoutConfig
{
    /// <summary>Fixes the plan and every choice of the theme but those that selector rules make.</summary>
    public uint Seed { get; set; } = 1;

    public Vec3 GridCellSize { get; set; } = new(4, 1, 4);

    public abstract FloorPlan Plan(RandomSource random);
}
