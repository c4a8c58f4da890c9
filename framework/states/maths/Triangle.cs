namespace States;

/// <summary>A triangle. Its coordinates are barycentric: the weights of its three corners.</summary>
public sealed class Triangle(Vec3 a, Vec3 b, Vec3 c) : Plane3D(a, b, c)
{
    static readonly Vec3 Centre = new(0.3333333f);

    public Triangle(ReadOnlySpan<Vec3> points)
        : this(points[0], points[1], points[2]) { }

    /// <summary>The triangle of a mesh whose three indices begin at <paramref name="start"/>.</summary>
    public Triangle(ReadOnlySpan<int> indices, ReadOnlySpan<Vec3> vertices, int start)
        : this(vertices[indices[start]], vertices[indices[start + 1]], vertices[indices[start + 2]]) { }

    public static Vec2 CalculateUV(Vec3 coordinates, Vec2 uv1, Vec2 uv2, Vec2 uv3) =>
        uv1 * coordinates.X + uv2 * coordinates.Y + uv3 * coordinates.Z;

    public Vec3 Bary(Vec3 point)
    {
        float first = Vec3.Dot(normal, Vec3.Cross(p2 - point, p3 - point)) / area;
        float second = Vec3.Dot(normal, Vec3.Cross(p3 - point, p1 - point)) / area;
        return new Vec3(first, second, 1 - first - second);
    }

    public Vec3 Point(Vec3 coordinates, float distance = 0) =>
        p1 * coordinates.X + p2 * coordinates.Y + p3 * coordinates.Z + normal * distance;

    /// <summary>Exact above and below the triangle; beside it, a nearby point of its edge.</summary>
    public Vec3 ClosestPoint(Vec3 point)
    {
        // Limited weights must be made to sum to 1 again, or the result would depend on the origin.
        Vec3 weights = Vec3.Clamp(Bary(point), Vec3.Zero, Vec3.One);
        return Point(weights / Vec3.Sum(weights));
    }

    public Vec3 VectorTo(Vec3 point) => ClosestPoint(point) - point;

    public float Distance(Vec3 point) => VectorTo(point).Length();

    public float DistanceSquared(Vec3 point) => VectorTo(point).LengthSquared();

    public float DistanceSquaredFromCentre(Vec3 point) => Vec3.DistanceSquared(Point(Centre), point);
}
