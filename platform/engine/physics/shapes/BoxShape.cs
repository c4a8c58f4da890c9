/*
 * Measures a sharp-edged box for HitShape to place and cache.
 */
namespace Engine;

public sealed class BoxShape : HitShape
{
    public Vec3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vec3.One;

    /// <summary>
    /// Size -2 at scale 3 gives half size 3.
    /// </summary>
    private protected override (Vec3, float) Measure(Vec3 scale) => (Vec3.Abs(Size) * scale / 2, 0);
}
