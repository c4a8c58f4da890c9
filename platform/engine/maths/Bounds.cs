namespace Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vec3 Min, Vec3 Max)
{
    /// <summary>Contains nothing; the start for <see cref="Including(Vec3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vec3(float.MaxValue), new Vec3(float.MinValue));

    public Vec3 Center => (Min + Max) / 2;
    public Vec3 Size => Max - Min;

    public static Bounds Around(Vec3 center, Vec3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vec3 point) => new(Vec3.Min(Min, point), Vec3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vec3.Min(Min, other.Min), Vec3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vec3(margin), Max + new Vec3(margin));

    public Vec3 NearestTo(Vec3 point) => Vec3.Clamp(point, Min, Max);

    public bool Contains(Vec3 point) => NearestTo(point) == point;

    public bool Touches(Bounds other) =>
        Vec3.LessThanOrEqualAll(Min, other.Max) && Vec3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the straight line between two points passes through it.</summary>
    public bool IsCrossed(Vec3 from, Vec3 to)
    {
        // The shares of the way at which the line meets each axis' two faces; infinite where it runs along them.
        Vec3 atMin = (Min - from) / (to - from);
        Vec3 atMax = (Max - from) / (to - from);
        Vec3 enters = Vec3.MinNumber(atMin, atMax);
        Vec3 leaves = Vec3.MaxNumber(atMin, atMax);
        return Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0))
            <= Math.Min(Math.Min(leaves.X, leaves.Y), Math.Min(leaves.Z, 1));
    }

    /// <summary>The smallest box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Mat4 matrix)
    {
        Vec3 size = Size;
        Vec3 reach =
            Vec3.Abs(new Vec3(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vec3.Abs(new Vec3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vec3.Abs(new Vec3(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vec3.Transform(Center, matrix), reach);
    }
}
