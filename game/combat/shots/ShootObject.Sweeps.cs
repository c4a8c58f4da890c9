/*
 * Repeats hits along a line or inside a cone, with more than 0.2 seconds between sweeps. Shoot
 * calls HoldAt, which fixes the shot to its shoot point and schedules its return to the pool;
 * OnFrame then runs SweepBeam or SweepFan, which share the clock in BeginSweep.
 */
namespace Orvel;

// Beam and Fan shots, which stay on their shoot point and hit again and again.
public partial class ShootObject
{
    const float SweepSeconds = 0.2f;
    const float Slack = 0.01f;

    public LineVisual? line;
    public float beamDuration = 0.2f;
    public float fanDuration = 0.2f;

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float fanAngle = 60;
    public bool continousEffect = true;

    float lastHitCD = float.MinValue;

    void HoldAt(SpatialNode shootPoint, float seconds)
    {
        // Makes the first sweep due at once, also for a reused shot.
        lastHitCD = float.MinValue;
        Node.SetParent(shootPoint);
        ObjectPoolManager.Unspawn(Owner, seconds - Slack);
    }

    bool BeginSweep()
    {
        // A true answer restarts the wait, so a beam that stops at its first target asks only
        // after finding one.
        if (Clock.Time - lastHitCD <= SweepSeconds)
            return false;
        lastHitCD = Clock.Time;
        return true;
    }

    void SweepBeam()
    {
        if (state == _State.Idle)
            return;

        CastHit first = default;
        // For a piercing beam first stays empty, which keeps the else branch below from striking
        // between sweeps.
        float length = shootThrough > 0 ? srcRange : FreeWay(srcRange, out first);
        DrawBeam(length);

        if (shootThrough > 0 && BeginSweep())
        {
            using var hits = Physics.SphereCastAll(Ahead, hitRadius, length, mask);
            foreach (CastHit hit in hits)
                Sweep(hit.Shape, hit.Point);
        }
        else if (first.Shape is not null && BeginSweep() && state == _State.Shot)
            Sweep(first.Shape, first.Point);

        if (continousEffect)
            state = _State.Shot;
    }

    void DrawBeam(float length)
    {
        if (line is null)
            return;
        line.InWorldSpace = false;
        line.Points.Clear();
        line.Points.Add(Vec3.Zero);
        line.Points.Add(Vec3.Forward * length);
    }

    void SweepFan()
    {
        if (state == _State.Idle || !BeginSweep())
            return;

        using var shapes = Physics.OverlapSphere(Node.Position, FreeWay(srcRange, out _) + Slack, mask);
        foreach (HitShape shape in shapes)
        {
            // Half the width lies on either side, so 60 degrees reaches up to 30 from straight
            // ahead.
            if (Node.Forward.AngleTo(shape.Node.Position - Node.Position) < fanAngle / 2)
                Sweep(shape, shape.Bounds.Center);
        }
        if (continousEffect)
            state = _State.Shot;
    }

    void Sweep(HitShape shape, Vec3 point)
    {
        if (state == _State.Shot)
            HitEffect(point);
        // OnOverlapBegin closes the state after a hit, so it is reopened for each further shape of
        // the same sweep.
        state = _State.Shot;
        OnOverlapBegin(shape);
    }
}
