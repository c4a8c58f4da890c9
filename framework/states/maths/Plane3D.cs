namespace States;

/// <summary>The plane through three points.</summary>
public class Plane3D(Vec3 p1, Vec3 p2, Vec3 p3)
{
    const float SmallestArea = 1e-11f;

    public Vec3 p1 { get; set; } = p1;
    public Vec3 p2 { get; set; } = p2;
    public Vec3 p3 { get; set; } = p3;

    public Vec3 normal => Cross.Normalized;
    public float planeD => -Vec3.Dot(normal, p2);

    /// <summary>Of the parallelogram that the points span; never 0, so it is safe to divide by.</summary>
    public float area => MathF.Max(SmallestArea, Vec3.Dot(normal, Cross));

    Vec3 Cross => Vec3.Cross(p2 - p1, p3 - p1);

    public float DistanceFromPlane(Vec3 point) => Vec3.Dot(normal, point) + planeD;
}
