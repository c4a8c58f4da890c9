/*
 * Derives corners, overlap and point tests from one corner and a size.
 */
namespace Engine;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vec2 Min => new(X, Y);
    public Vec2 Size => new(Width, Height);
    public Vec2 Max => Min + Size;
    public Vec2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vec2 min, Vec2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Low edges are inside and high edges outside, so rectangles side by side never share a point.
    /// </summary>
    public bool Contains(Vec2 point) => Vec2.LessThanOrEqualAll(Min, point) && Vec2.LessThanAll(point, Max);

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: x from 0 to 2 and
    /// from 5 to 6 gives width -3.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));
}
