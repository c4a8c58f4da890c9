namespace Engine;

/// <summary>What a camera can see, as it stood when this was made.</summary>
public readonly struct Frustum
{
    readonly Vec3 eye;
    readonly Vec3 forward;
    readonly Vec3 left;
    readonly Vec3 right;
    readonly Vec3 bottom;
    readonly Vec3 top;
    readonly float far;

    /// <summary>How far the side planes stand from the eye; zero unless they are parallel.</summary>
    readonly Vec2 opening;

    /// <param name="aspect">The picture's width over its height.</param>
    public Frustum(Camera camera, float aspect)
    {
        SpatialNode node = camera.Node;
        var (atEye, rise) = camera.Lens;
        opening = new Vec2(atEye * aspect, atEye);
        (eye, forward, far) = (node.Position, node.Forward, camera.Far);
        left = (forward * rise * aspect + node.Right).Normalized;
        right = (forward * rise * aspect - node.Right).Normalized;
        bottom = (forward * rise + node.Up).Normalized;
        top = (forward * rise - node.Up).Normalized;
    }

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vec3 point) => Vec3.Dot(point - eye, forward);

    public bool Sees(Vec3 center, float radius) => Sees(center - eye, Vec3.Zero, radius);

    public bool Sees(Bounds box) => Sees(box.Center - eye, box.Size / 2, 0);

    bool Sees(Vec3 offset, Vec3 reach, float radius)
    {
        return Inside(left) >= -opening.X
            && Inside(right) >= -opening.X
            && Inside(bottom) >= -opening.Y
            && Inside(top) >= -opening.Y
            && Inside(-forward) >= -far;

        float Inside(Vec3 inward) => Vec3.Dot(offset, inward) + Vec3.Dot(reach, Vec3.Abs(inward)) + radius;
    }
}
