namespace Playtest;

/// <summary>Ground to keep off: all within a radius of a line, which may be a point and may be on the move.</summary>
public readonly record struct Hazard(Vec2 From, Vec2 To, float Radius, Vec2 Velocity = default)
{
    /// <summary>How far inside it somebody will be at the end of a walk or, if it moves, at worst during it.</summary>
    public float DepthOf(Vec2 start, Vec2 pace, float seconds) =>
        Radius
        - (
            Velocity == Vec2.Zero
                ? Distance(start + pace * seconds, From, To)
                : Distance(From, start, start + (pace - Velocity) * seconds)
        );

    static float Distance(Vec2 point, Vec2 from, Vec2 to)
    {
        Vec2 line = to - from;
        float along = line == Vec2.Zero ? 0 : Vec2.Dot(point - from, line) / line.LengthSquared();
        return Vec2.Distance(point, from.LerpTo(to, along));
    }
}
