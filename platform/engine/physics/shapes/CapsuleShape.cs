namespace Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleShape : HitShape
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vec3, float) Measure(Vec3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vec3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
