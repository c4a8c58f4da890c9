namespace Brennlow;

/// <summary>The sums of a throw under gravity. Angles are in degrees above the horizontal.</summary>
public sealed class TrajectoryHelper : SceneComponent
{
    const float Gravity = Physics.Gravity;

    readonly List<Vec3> pathPointsList = [];

    /// <summary>The launch along a node that already points the way; zero when that angle cannot get there.</summary>
    public Vec3 GetVelocityWithAngleAndTarget(SpatialNode launch, Vec3 destination, float angle)
    {
        Vec3 way = destination - launch.Position;
        float distance = way.Flat.Length();
        float slope = MathF.Tan(angle * Maths.ToRadians);
        float fall = distance * slope - way.Y;
        return fall > 0
            ? launch.Forward * distance * MathF.Sqrt(Gravity / 2 * (1 + slope * slope) / fall)
            : Vec3.Zero;
    }

    /// <summary>Seconds until the throw comes down through a height.</summary>
    public float TimeToReachTarget(Vec3 velocity, float angle, float startY, float targetY)
    {
        float rise = Rise(velocity, angle);
        return (rise + MathF.Sqrt(MathF.Max(rise * rise + 2 * Gravity * (startY - targetY), 0))) / Gravity;
    }

    public float TimeToReachApex(Vec3 velocity, float angle) => Rise(velocity, angle) / Gravity;

    /// <summary>The ground covered until the throw comes down through a height.</summary>
    public float GetMaxRange(Vec3 velocity, float angle, float startY, float targetY) =>
        velocity.Length()
        * MathF.Cos(angle * Maths.ToRadians)
        * TimeToReachTarget(velocity, angle, startY, targetY);

    /// <summary>The angle at which a speed carries to a destination; none when it is out of reach.</summary>
    public float? GetAngle(Vec3 start, Vec3 destination, float speed, bool highArc)
    {
        Vec3 way = destination - start;
        float distance = way.Flat.Length();
        float squared = speed * speed;
        float spare = squared * squared - Gravity * (Gravity * distance * distance + 2 * way.Y * squared);
        if (spare < 0)
            return null;
        return MathF.Atan2(squared + MathF.Sqrt(spare) * (highArc ? 1 : -1), Gravity * distance)
            * Maths.ToDegrees;
    }

    /// <summary>Evenly timed points of the flight, in a list that the next call uses again.</summary>
    public List<Vec3> GetTrajectoryPath(Vec3 start, Vec3 velocity, float seconds, int steps)
    {
        pathPointsList.Clear();
        for (int i = 0; i <= steps; i++)
        {
            float time = seconds * i / steps;
            pathPointsList.Add(start + velocity * time - Vec3.Up * (Gravity * time * time / 2));
        }
        return pathPointsList;
    }

    static float Rise(Vec3 velocity, float angle) => velocity.Length() * MathF.Sin(angle * Maths.ToRadians);
}
