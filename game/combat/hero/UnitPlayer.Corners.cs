namespace Orvel;

public sealed partial class UnitPlayer
{
    /// <summary>How far to the side the hero looks for a way past a wall that he walks straight into.</summary>
    const float CornerReach = 0.9f;

    const float CornerStep = 0.15f;

    /// <summary>How far ahead a wall counts as in the way.</summary>
    const float WallFeel = 0.3f;

    /// <summary>Below this share of the walk along a wall, the hero counts as walking straight into it.</summary>
    const float HeadOnShare = 0.35f;

    /// <summary>The probes start this far back, and this much thinner than the body, so as not to start in the wall he leans on.</summary>
    const float ProbeInset = 0.1f;

    /// <summary>
    /// Walking straight into a wall beside an opening or a post's edge, the hero steps sideways
    /// until he is past it, as a player who is a little off the line expects; otherwise the heading stays.
    /// </summary>
    Vec3 RoundCorners(Vec3 heading)
    {
        if (heading == Vec3.Zero || thisCollider is not { } body)
            return heading;

        Vec3 waist = GetCenter();
        float radius = MathF.Max(MathF.Min(body.Bounds.Size.X, body.Bounds.Size.Z) / 2 - ProbeInset, 0.05f);
        if (!IsBlocked(waist, heading, radius, out Vec3 normal))
            return heading;

        // Along a wall the push-out already slides him; only a head-on walk needs a hand.
        Vec3 along = heading - normal * Vec3.Dot(heading, normal);
        if (along.Length() > HeadOnShare)
            return heading;

        Vec3 side = new Vec3(heading.Z, 0, -heading.X);
        for (float shift = CornerStep; shift <= CornerReach + 0.001f; shift += CornerStep)
        {
            foreach (Vec3 way in (ReadOnlySpan<Vec3>)[side, -side])
            {
                Vec3 beside = waist + way * shift;
                if (
                    !IsBlocked(waist, way, radius, out _, shift) && !IsBlocked(beside, heading, radius, out _)
                )
                    return way;
            }
        }
        return heading;
    }

    static bool IsBlocked(Vec3 from, Vec3 way, float radius, out Vec3 normal, float reach = WallFeel)
    {
        var probe = new Ray(from - way * ProbeInset, way);
        bool hit = Physics.SphereCast(
            probe,
            radius,
            reach + ProbeInset,
            CombatLayers.Walls,
            out CastHit wall
        );
        normal = hit ? wall.Normal.Flat.Normalized : Vec3.Zero;
        return hit;
    }
}
