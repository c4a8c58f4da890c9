namespace Orvel;

// Simple and Homing shots. They only move: their hits come from the next physics step's overlaps.
public partial class ShootObject
{
    const float LowestFlight = -0.1f;
    const float WallGap = 0.01f;

    /// <summary>How hard a homing shot steers by the end of its life; it begins at nothing.</summary>
    const float FullCurve = 200;

    public float homingSensitivity = 0.1f;

    /// <summary>Seconds that a homing shot lives.</summary>
    public float trackingDuration = 1;

    Unit? targetUnit;
    Vec3 targetPos;

    Ray Ahead => new(Node.Position, Node.Forward);

    /// <summary>How far it is to the first thing in the way, and at most <paramref name="reach"/>.</summary>
    float FreeWay(float reach, out CastHit hit) =>
        Physics.SphereCast(Ahead, hitRadius, reach, mask, out hit)
            ? Vec3.Distance(Node.Position, hit.Point)
            : reach;

    /// <summary>Moves ahead, but never past a wall: a cast misses one that the shot already grazes.</summary>
    void Advance(float distance) =>
        Node.Position = CombatLayers.StopAtWall(Node.Position, Ahead.At(distance), WallGap);

    void FlyStraight()
    {
        float step = FreeWay(speed * Clock.FrameTime, out _);
        Advance(step);
        travelledDistance += step;
        if (travelledDistance > srcRange || Node.Position.Y < LowestFlight)
            OnOverlapBegin(null);
    }

    void LockOn(SpatialNode shootPoint, AimInfo? aim)
    {
        targetUnit = aim?.targetT is null ? null : aim.unit;
        targetPos = shootPoint.Position + shootPoint.Forward * speed;
    }

    void FlyHoming()
    {
        float age = Clock.Time - shootTime;
        if (targetUnit.Exists() && !targetUnit.destroyed)
        {
            targetPos = targetUnit.GetCenter();
            float curveMod = age / trackingDuration * FullCurve;
            Quat towards = Quat.LookAlong(targetPos - Node.Position);
            Node.Rotation = Node.Rotation.SlerpTo(towards, homingSensitivity * curveMod * Clock.FrameTime);
        }

        Advance(speed * Clock.FrameTime);
        if (age > trackingDuration || Node.Position.Y < 0)
            OnOverlapBegin(null);
        else if (Vec3.Distance(Node.Position, targetPos) < hitRadius)
            OnOverlapBegin(Touched(targetUnit));
    }

    /// <summary>A long frame can carry a shot into the middle of its target before any overlap is seen.</summary>
    static HitShape? Touched(Unit? unit) => unit.Exists() && !unit.destroyed ? unit.thisCollider : null;
}
