/*
 * Turns a look and a point into the alpha and grey that LookAtlas.Paint writes to each pixel.
 * Density chooses a formula for the shape and Shade one for the light on it; Paint calls both from
 * several threads at once, so no changing state is kept here. Many shapes become a distance that
 * Within, Stroke or Halo turns into opacity. Looks that repeat around the middle go through Fold
 * first, so one arm, ray or letter is worked out for all.
 */
using static System.MathF;

namespace Desktop;

/// <summary>The pictures of the looks as formulas, over a square from -1 to 1 with y up.</summary>
static class LookShapes
{
    /// <summary>The width of an edge that is meant to look sharp.</summary>
    const float Crisp = 0.02f;

    /// <summary>
    /// Added parts can pass 1: in the middle of Star the shape gives 1 and the halo 0.45, so 1.45
    /// in all. A look without a case gives 0.
    /// </summary>
    public static float Density(Look look, Vec2 p)
    {
        float r = p.Length();
        return look switch
        {
            Look.Glow => Halo(r),
            Look.Spark => Max(Within(r, 0.4f, 0.3f), Halo(r)),
            Look.Smoke => Within(r + 0.5f * (Cloud(p, 2.2f) - 0.5f), 0.55f, 0.55f) * Within(r, 0.9f, 0.2f),
            Look.Flame => Flame(p),
            Look.Star => Within(Sqrt(Abs(p.X)) + Sqrt(Abs(p.Y)), 0.82f, 0.35f) + 0.45f * Halo(r * 1.3f),
            Look.Ring => Stroke(r - 0.88f, 0.022f) + 0.45f * Halo(Abs(r - 0.88f) / 0.12f),
            Look.Wave => Pow(Min(r / 0.92f, 1), 7) * Within(r, 0.95f, 0.08f),
            Look.Disc => (0.25f + 0.3f * Pow(r, 4)) * Within(r, 0.97f) + Stroke(r - 0.96f, 0.02f),
            Look.Dot => Within(r, 0.88f, 0.16f),
            Look.Shard => Within(
                Abs(p.X) / 0.34f + (p.Y > -0.35f ? (p.Y + 0.35f) / 1.33f : (-0.35f - p.Y) / 0.63f),
                1,
                0.05f
            ),
            Look.Chip => Within(Polygon(p + new Vec2(p.Y * 0.25f, 0), 5), 0.7f, 0.04f),
            Look.Snowflake => Snowflake(p) + 0.25f * Halo(r),
            Look.Leaf => Within(Abs(p.X) - 0.48f * (1 - p.Y * p.Y) * (1 - 0.3f * p.Y), -0.02f),
            Look.Runes => Runes(p, r),
            Look.Slash => Slash(p, r),
            Look.Swirl => Pow(0.5f + 0.5f * Sin(3 * Bearing(p) + 9 * Sqrt(r) * 1.5f), 3)
                * Within(r, 0.72f, 0.55f)
                * Min(r * 4, 1),
            Look.Burst => Burst(p, r),
            Look.Cracks => Cracks(p, r),
            Look.Blot => Within(r + 0.6f * (Cloud(p.Normalized + p, 2.6f) - 0.5f), 0.68f, 0.4f)
                * Within(r, 0.92f, 0.14f)
                * (0.6f + 0.6f * Cloud(p, 5)),
            Look.Shaft => Halo(Abs(p.X) * 0.999f) * Pow((1 - p.Y) / 2, 1.3f) * Within(-p.Y, 0.93f, 0.14f),
            Look.Plus => Within(Min(Abs(p.X), Abs(p.Y)), 0.2f, 0.06f)
                * Within(Max(Abs(p.X), Abs(p.Y)), 0.7f, 0.06f)
                + 0.3f * Halo(r),
            Look.Beam => Max(Within(Abs(p.Y), 0.22f, 0.3f), 0.8f * Halo(Abs(p.Y)))
                * Within(Abs(p.X), 0.98f, 0.04f),
            Look.Band => (0.4f + 0.6f * Pow(Abs(p.Y) / 0.9f, 8)) * Within(Abs(p.Y), 0.92f, 0.08f),
            Look.Bolt => Bolt(p, 0),
            Look.BoltSheet => BoltSheet(p),
            Look.Shadow => Within(r, 0.66f, 0.66f),
            _ => 0,
        };
    }

    /// <summary>1 except on the shaded side of things that are meant to look solid.</summary>
    public static float Shade(Look look, Vec2 p) =>
        look switch
        {
            Look.Smoke => 0.6f + 0.2f * p.Y + 0.4f * Cloud(p + Vec2.One, 2.5f),
            Look.Shard => (p.X < 0 ? 1 : 0.68f) - (p.Y < -0.35f ? 0.18f : 0),
            Look.Chip => p.Y > 0.4f * p.X - 0.1f ? (p.X < 0.3f ? 1 : 0.8f) : (p.X < -0.1f ? 0.7f : 0.5f),
            Look.Leaf => p.X < 0 ? 1 : 0.72f,
            _ => 1,
        };

    /// <summary>1 well below a limit and 0 well above it.</summary>
    static float Within(float value, float limit, float softness = Crisp) =>
        Maths.SmoothStep((limit - value) / softness + 0.5f);

    static float Stroke(float distance, float halfWidth) => Within(Abs(distance), halfWidth);

    /// <summary>
    /// Falls from 1 in the middle through 0.25 at 0.5 to 0 at 1. Beyond that the squared term would
    /// grow again, hence the cut.
    /// </summary>
    static float Halo(float r) => r >= 1 ? 0 : (1 - r * r) * (1 - r * r) / (1 + 5 * r * r);

    /// <summary>
    /// X comes first, so the angle is 0 straight up and grows clockwise: (1, 0) gives a quarter
    /// turn. It jumps from plus to minus half a turn straight down.
    /// </summary>
    static float Bearing(Vec2 p) => Atan2(p.X, p.Y);

    static float Cloud(Vec2 p, float scale) =>
        0.7f * Noise.Perlin(p.X * scale + 9.3f, p.Y * scale)
        + 0.3f * Noise.Perlin(p.X * scale * 2.3f, p.Y * scale * 2.3f + 4.1f);

    /// <summary>Turns a point into the topmost of a circle's equal sectors, and says which it came from.</summary>
    static (Vec2 Point, int Sector) Fold(Vec2 p, int sectors)
    {
        // Counted in sectors from straight up; rounding then centres a sector on the upward axis
        // and leaves at most half a sector to either side.
        float turns = Bearing(p) / Tau * sectors;
        float sector = Round(turns);
        var (sin, cos) = SinCos((turns - sector) * Tau / sectors);
        // Sectors left of the top come out negative: of 6, a bearing of -120 degrees rounds to -2
        // and becomes 4.
        return (new Vec2(sin, cos) * p.Length(), ((int)sector + sectors) % sectors);
    }

    /// <summary>The inner radius of the regular polygon that passes through a point.</summary>
    static float Polygon(Vec2 p, int sides) => Fold(p, sides).Point.Y;

    /// <summary>
    /// The dot product over the squared length says how far along the point lies, 0 at from and 1
    /// at to. The ends must differ, or this divides by zero.
    /// </summary>
    static float ToSegment(Vec2 p, Vec2 from, Vec2 to) =>
        Vec2.Distance(p, from.LerpTo(to, Vec2.Dot(p - from, to - from) / Vec2.DistanceSquared(from, to)));

    static float Flame(Vec2 p)
    {
        const float Belly = -0.35f;
        // From 0 at the widest part to 1 at the top. It is held at 0 below, as Pow of a negative
        // number to 1.6 is NaN.
        float rise = Max(p.Y - Belly, 0) / (1 - Belly);
        // Distance from a swaying middle line, in half widths that shrink from 0.64 towards the
        // tip, where the 0.001 keeps the divisor above zero.
        float across = (p.X - 0.16f * rise * Sin(rise * 6)) / (0.64f * (1 - Pow(rise, 1.6f)) + 0.001f);
        float along = p.Y > Belly ? rise * 0.9f : (Belly - p.Y) / 0.64f;
        return Within(new Vec2(across, along).Length(), 0.66f, 0.66f);
    }

    static float Snowflake(Vec2 p)
    {
        // Folding leaves one arm pointing up and Abs lays its left half over the right, so two
        // side branches stand for all 24.
        Vec2 arm = Vec2.Abs(Fold(p, 6).Point);
        float stem = ToSegment(arm, Vec2.Zero, new Vec2(0, 0.88f));
        float inner = ToSegment(arm, new Vec2(0, 0.3f), new Vec2(0.2f, 0.46f));
        float outer = ToSegment(arm, new Vec2(0, 0.58f), new Vec2(0.18f, 0.74f));
        return Within(Min(stem, Min(inner, outer)), 0.055f, 0.04f);
    }

    static float Runes(Vec2 p, float r)
    {
        float rings = Min(Abs(r - 0.95f) - 0.006f, Min(Abs(r - 0.7f), Abs(r - 0.22f)));
        float squares = Min(Abs(Polygon(p, 4) - 0.495f), Abs((Abs(p.X) + Abs(p.Y)) * 0.707f - 0.495f));
        float nearest = Min(rings, squares);

        // Each letter is a stem with two strokes between points picked by its number.
        var (q, letter) = Fold(p, 16);
        nearest = Min(nearest, ToSegment(q, new Vec2(0, 0.76f), new Vec2(0, 0.89f)));
        for (int stroke = 0; stroke < 2; stroke++)
        {
            var from = new Vec2(0, Height(stroke));
            var to = new Vec2(Noise.Hash(letter, stroke + 9) < 0.5f ? -0.065f : 0.065f, Height(stroke + 4));
            nearest = Min(nearest, ToSegment(q, from, to));
        }
        return Within(nearest, 0.009f, 0.016f)
            + 0.25f * Halo(Max(nearest, 0) / 0.045f)
            + 0.06f * Within(r, 0.95f);

        // A hash from 0 to just under 1 gives 0.76, 0.825 or 0.89: the foot, middle and top of the
        // stem.
        float Height(int pick) => 0.76f + 0.065f * Floor(Noise.Hash(letter, pick) * 3);
    }

    static float Slash(Vec2 p, float r)
    {
        // Widest at the top, shrinking to 0.001 at about 95 degrees to either side; that remainder
        // keeps the next line from dividing by zero.
        float thickness = 0.5f * Max(Cos(Min(Abs(Bearing(p)), 2) * 0.95f), 0) + 0.001f;
        float inwards = Maths.Clamp01((0.93f - r) / thickness);
        return Within(r, 0.93f, 0.04f) * (1 - inwards) * (1 - inwards) * Min(thickness * 7, 1);
    }

    static float Burst(Vec2 p, float r)
    {
        var (q, ray) = Fold(p, 13);
        float length = 0.55f + 0.44f * Noise.Hash(ray, 3);
        float left = Max(1 - q.Y / length, 0);
        return Within(Abs(q.X), 0.06f * left, 0.07f) * left + Halo(r * 1.2f);
    }

    static float Cracks(Vec2 p, float r)
    {
        var (q, crack) = Fold(p, 7);
        // Drops below 0 past the crack's own end, which makes the limit in the last line negative,
        // so the line vanishes there.
        float left = 1 - r / (0.7f + 0.28f * Noise.Hash(crack, 5));
        float trunk = Abs(q.X - Zigzag(q.Y * 6, crack) * 0.3f * Min(q.Y, 0.4f));
        // Leans right for odd cracks and left for even ones. Below 0.35 the lean would reverse, so
        // the next line leaves the fork out there.
        float fork = Abs(q.X - (q.Y - 0.35f) * (crack % 2 - 0.5f) - Zigzag(q.Y * 9, crack + 20) * 0.04f);
        float nearest = q.Y > 0.35f ? Min(trunk, fork + 0.008f) : trunk;
        return Within(nearest, 0.055f * left - 0.004f) + 0.35f * Halo(r);
    }

    /// <summary>Straight runs between random values from -1 to 1, one for each whole x.</summary>
    static float Zigzag(float x, int seed) =>
        2 * Maths.Lerp(Noise.Hash(Maths.Floor(x), seed), Noise.Hash(Maths.Floor(x) + 1, seed), x - Floor(x))
        - 1;

    static float Bolt(Vec2 p, int seed)
    {
        // The last factor brings the path back to 0 at x = -1 and 1, whatever the seed.
        float path =
            (0.36f * Zigzag(p.X * 5, seed) + 0.14f * Zigzag(p.X * 13, seed + 50)) * (1 - Pow(Abs(p.X), 4));
        float distance = Abs(p.Y - path);
        return (0.7f * Within(distance, 0.04f, 0.1f) + 0.3f * Halo(distance / 0.55f))
            * Within(Abs(p.X), 0.96f, 0.08f);
    }

    static float BoltSheet(Vec2 p)
    {
        // Two columns by eight rows from the bottom left: (0.5, 0.6) becomes (1.5, 6.4), which is
        // cell (1, 6), seed 13 and (0, -0.2) within the cell. Coordinates must stay below 1, as
        // LookAtlas's pixel centres do.
        Vec2 grid = (p + Vec2.One) * new Vec2(1, 4);
        var cell = new Vec2(Floor(grid.X), Floor(grid.Y));
        return Bolt((grid - cell) * 2 - Vec2.One, (int)(cell.X + 2 * cell.Y));
    }
}
