/*
 * Maps ground-plane points to half-unit cell indices, and those back to cell centres.
 */
namespace Engine;

/// <summary>A square of the walkability grid.</summary>
readonly record struct NavCell(int X, int Z)
{
    public const float Size = 0.5f;

    public Vec2 Center => new Vec2(X + 0.5f, Z + 0.5f) * Size;

    /// <summary>
    /// The point's Y is world z; flooring puts -0.2 in cell -1, not 0.
    /// </summary>
    public static NavCell At(Vec2 point) => new(Maths.Floor(point.X / Size), Maths.Floor(point.Y / Size));

    public NavCell Offset(int x, int z) => new(X + x, Z + z);
}
