namespace Engine;

/// <summary>Watches how a body really moves, so that its legs keep up whoever moves it.</summary>
sealed class Gait
{
    /// <summary>From this speed on the legs swing all the way.</summary>
    const float FullStrideSpeed = 1.5f;

    /// <summary>Anything faster was a jump to another place.</summary>
    const float FastestWalk = 60;

    /// <summary>How quickly the legs answer a change, per second.</summary>
    const float Agility = 14;

    const float Standing = 0.01f;
    const float SlowestTempo = 0.6f;
    const float FastestTempo = 1.8f;

    Vec3? lastPosition;
    float speed;

    /// <summary>To the body's right and forward, at most 1 long.</summary>
    public Vec2 Direction { get; private set; }

    /// <param name="asked">What the parameters say; it counts when the body moves less than that.</param>
    public void Advance(SpatialNode mover, SpatialNode body, Vec2 asked, float seconds)
    {
        Vec3 position = mover.Position;
        Vec3 velocity = (position - (lastPosition ?? position)).Flat / seconds;
        lastPosition = position;
        if (velocity.Length() > FastestWalk)
            return;

        Vec2 seen = ((body.Rotation.Inverted * velocity).XZ / FullStrideSpeed).Limited(1);
        Vec2 wanted = seen.LengthSquared() > asked.LengthSquared() - Standing ? seen : asked;
        float share = 1 - MathF.Exp(-Agility * seconds);
        Direction = Vec2.Distance(Direction, wanted) < Standing ? wanted : Direction.LerpTo(wanted, share);
        speed = Maths.Lerp(speed, velocity.Length() / MathF.Max(body.Scale.Y, Standing), share);
    }

    /// <summary>How much faster than written a clip must play to match the ground.</summary>
    public float Tempo(AnimationClip clip) =>
        clip.Pace > 0 ? Math.Clamp(speed / clip.Pace, SlowestTempo, FastestTempo) : 1;

    public void Reset() => (lastPosition, speed, Direction) = (null, 0, Vec2.Zero);
}
