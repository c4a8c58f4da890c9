namespace Services;

/// <summary>A rectangle of tiles from its south-west one. Layouts are flat, so all of them lie at height 0.</summary>
public readonly record struct GridBounds(int X, int Z, int Width, int Length)
{
    public int EndX => X + Width;
    public int EndZ => Z + Length;

    /// <summary>In grid units, like <see cref="Size"/> and <see cref="Center"/>.</summary>
    public Vec3 Location => new(X, 0, Z);

    public Vec3 Size => new(Width, 0, Length);
    public Vec3 Center => Location + Size / 2;

    /// <summary>The same rectangle with x and z exchanged, which lets one piece of code serve both axes.</summary>
    public GridBounds Transposed => new(Z, X, Length, Width);

    public bool Overlaps(GridBounds other) =>
        X < other.EndX && other.X < EndX && Z < other.EndZ && other.Z < EndZ;

    /// <summary>How many steps, diagonal ones too, lead from its nearest tile to another.</summary>
    public int StepsTo(GridPoint tile) =>
        Math.Max(
            Math.Abs(tile.X - Math.Clamp(tile.X, X, EndX - 1)),
            Math.Abs(tile.Z - Math.Clamp(tile.Z, Z, EndZ - 1))
        );

    public GridBounds Grown(int margin) =>
        new(X - margin, Z - margin, Width + 2 * margin, Length + 2 * margin);

    public GridBounds Including(GridBounds other)
    {
        int x = Math.Min(X, other.X);
        int z = Math.Min(Z, other.Z);
        return new GridBounds(x, z, Math.Max(EndX, other.EndX) - x, Math.Max(EndZ, other.EndZ) - z);
    }

    public IEnumerable<GridPoint> Tiles()
    {
        for (int z = Z; z < EndZ; z++)
        {
            for (int x = X; x < EndX; x++)
                yield return new GridPoint(x, z);
        }
    }

    /// <summary>The tiles along one side, from left to right for somebody inside who faces it.</summary>
    public GridPoint[] Side(GridPoint outward)
    {
        GridPoint along = outward.TurnedRight;
        GridPoint corner = outward - along;
        var first = new GridPoint(corner.X > 0 ? EndX - 1 : X, corner.Z > 0 ? EndZ - 1 : Z);
        return
        [
            .. Enumerable
                .Range(0, along.X == 0 ? Length : Width)
                .Select(i => first + new GridPoint(along.X * i, along.Z * i)),
        ];
    }
}
