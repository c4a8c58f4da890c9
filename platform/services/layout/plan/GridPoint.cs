namespace Services;

/// <summary>A tile of the grid, or a step from one tile to another.</summary>
public readonly record struct GridPoint(int X, int Z)
{
    public static readonly GridPoint North = new(0, 1);
    public static readonly GridPoint East = new(1, 0);
    public static readonly GridPoint South = new(0, -1);
    public static readonly GridPoint West = new(-1, 0);
    public static readonly GridPoint[] Directions = [North, East, South, West];

    public Vec3 Vector => new(X, 0, Z);

    /// <summary>This direction after a quarter turn clockwise, seen from above.</summary>
    public GridPoint TurnedRight => new(Z, -X);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Z + b.Z);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Z - b.Z);
}
