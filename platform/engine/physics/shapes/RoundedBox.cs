using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Every hit shape in the world is one of these: a box grown by a radius. A sphere is a point with a radius,
/// a capsule a line with one, and a box has none.
/// </summary>
readonly record struct RoundedBox(Vec3 Center, Quat Rotation, Vec3 HalfSize, float Radius) : ISupportMappable
{
    const float Precision = 1e-4f;
    const int MostCastSteps = 24;

    public Bounds Bounds =>
        Bounds
            .Around(Vec3.Zero, HalfSize * 2)
            .Transformed(Mat4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    /// <summary>How far a point is outside (0 or less when inside), and the way from the shape to it.</summary>
    public float DistanceTo(Vec3 point, out Vec3 normal)
    {
        Vec3 local = Rotation.Inverted * (point - Center);
        Vec3 outward = local - Vec3.Clamp(local, -HalfSize, HalfSize);
        normal = Rotation * outward.Normalized;
        return outward.Length() - Radius;
    }

    /// <summary>The gap to another shape, negative where they overlap, and the way in which this one gets clear.</summary>
    public float GapTo(in RoundedBox other, out Vec3 away)
    {
        if (HalfSize == Vec3.Zero && other.DistanceTo(Center, out away) is var distance && away != Vec3.Zero)
            return distance - Radius;
        if (
            other.HalfSize == Vec3.Zero
            && DistanceTo(other.Center, out Vec3 toOther) is var reach
            && toOther != Vec3.Zero
        )
        {
            away = -toOther;
            return reach - other.Radius;
        }

        // Capsules meet capsules all through a crowd, and two segments are measured exactly and cheaply.
        if (IsSegment && other.IsSegment && SegmentGap(other, out away) is { } segmentGap)
            return segmentGap;

        // Without their radii, the shapes have corners, on which the search ends quickly and exactly.
        JQuaternion turn = Rotation;
        JQuaternion otherTurn = other.Rotation;
        JVector offset = other.Center - Center;
        RoundedBox core = this with { Radius = 0 };
        RoundedBox otherCore = other with { Radius = 0 };
        if (
            NarrowPhase.Distance(
                core,
                otherCore,
                turn,
                otherTurn,
                JVector.Zero,
                offset,
                out _,
                out _,
                out JVector normal,
                out float gap
            )
            && gap > Precision
        )
        {
            away = -(Vec3)normal;
            return gap - Radius - other.Radius;
        }

        NarrowPhase.MprEpa(
            this,
            other,
            turn,
            otherTurn,
            JVector.Zero,
            offset,
            out _,
            out _,
            out normal,
            out float depth
        );

        // Shapes with one and the same middle give the search nothing to go by.
        away = depth > 0 ? -(Vec3)normal : Vec3.Zero;
        return depth > 0 ? -depth : -Radius - other.Radius;
    }

    /// <summary>A point or a line with a radius, as spheres and capsules are.</summary>
    bool IsSegment => HalfSize.X == 0 && HalfSize.Z == 0;

    /// <summary>The gap between two segments' radii; none when their lines cross, where no way out follows.</summary>
    float? SegmentGap(in RoundedBox other, out Vec3 away)
    {
        Vec3 reach = Rotation * (Vec3.Up * HalfSize.Y);
        Vec3 otherReach = other.Rotation * (Vec3.Up * other.HalfSize.Y);
        var (near, otherNear) = ClosestPoints(
            Center - reach,
            2 * reach,
            other.Center - otherReach,
            2 * otherReach
        );
        Vec3 between = near - otherNear;
        float distance = between.Length();
        away = distance > Precision ? between / distance : Vec3.Zero;
        return distance > Precision ? distance - Radius - other.Radius : null;
    }

    /// <summary>The nearest points of the segments from <paramref name="a"/> along <paramref name="along"/> and from <paramref name="b"/> along <paramref name="otherAlong"/>.</summary>
    static (Vec3, Vec3) ClosestPoints(Vec3 a, Vec3 along, Vec3 b, Vec3 otherAlong)
    {
        Vec3 offset = a - b;
        float lengthSquared = Vec3.Dot(along, along);
        float otherLengthSquared = Vec3.Dot(otherAlong, otherAlong);
        float onOther = Vec3.Dot(otherAlong, offset);
        float s,
            t;
        if (lengthSquared <= Precision * Precision)
        {
            s = 0;
            t = otherLengthSquared <= Precision * Precision ? 0 : Maths.Clamp01(onOther / otherLengthSquared);
        }
        else
        {
            float onThis = Vec3.Dot(along, offset);
            if (otherLengthSquared <= Precision * Precision)
            {
                t = 0;
                s = Maths.Clamp01(-onThis / lengthSquared);
            }
            else
            {
                float cross = Vec3.Dot(along, otherAlong);
                float denominator = lengthSquared * otherLengthSquared - cross * cross;

                // Parallel segments have a whole stretch of nearest points, and any of them does.
                s =
                    denominator > 0
                        ? Maths.Clamp01((cross * onOther - onThis * otherLengthSquared) / denominator)
                        : 0;
                t = (cross * s + onOther) / otherLengthSquared;
                if (t < 0)
                    (t, s) = (0, Maths.Clamp01(-onThis / lengthSquared));
                else if (t > 1)
                    (t, s) = (1, Maths.Clamp01((cross - onThis) / lengthSquared));
            }
        }
        return (a + along * s, b + otherAlong * t);
    }

    /// <summary>How far a ball gets along a ray before it touches the shape; 0 when it starts in touch.</summary>
    public bool Cast(Ray ray, float radius, float limit, out float travelled, out Vec3 normal)
    {
        // The shape is convex, so nothing of it lies before the plane through its nearest point.
        travelled = 0;
        normal = -ray.Direction;
        for (int step = 0; step < MostCastSteps && travelled <= limit; step++)
        {
            float gap = DistanceTo(ray.At(travelled), out Vec3 outward) - radius;
            if (gap <= Precision)
                return true;

            normal = outward;
            float approach = -Vec3.Dot(normal, ray.Direction);
            if (approach <= 0)
                return false;
            travelled += gap / approach;
        }
        return false;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vec3.CopySign(HalfSize, direction) + ((Vec3)direction).Normalized * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
