/*
 * Measures a ball as a zero offset and its radius times the largest scale axis: scale (1, 2, 3)
 * turns 0.5 into 1.5.
 */
namespace Engine;

public sealed class SphereShape : HitShape
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vec3, float) Measure(Vec3 scale) =>
        (Vec3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
