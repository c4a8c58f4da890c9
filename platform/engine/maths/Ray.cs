namespace Engine;

/// <summary>A starting point and a direction of length 1.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    public Vec3 At(float distance) => Origin + Direction * distance;
}
