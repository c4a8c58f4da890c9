/*
 * Throws itself in an arc with a physics body and burns only after landing. Shoot holds the state
 * at Idle while Play picks a landing point, launches the body and sets the countdown in delaySet.
 * OnFrame runs that down and calls Land, which stops the body, switches the state to Shot and
 * schedules the return to the pool. From the next frame on, OnFrame feeds overlapping shapes to
 * OnOverlapBegin.
 */
namespace Brennlow;

/// <summary>A lobbed ember. It is harmless in the air, and burns the first thing to touch it where it lands.</summary>
public sealed class SO_Ember : SO_Base
{
    const float LaunchAngle = 15;
    const float ShortestLob = 2;
    const float LongestLob = 4;
    const float RestHeight = 0.3f;

    TrajectoryHelper? trajectoryHelper;
    Vec3 landing;

    /// <summary>Seconds until it lands.</summary>
    float delaySet;

    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        base.Shoot(layer, range, shootPoint, attack, aim);
        // Set after base.Shoot, so that it overrides whatever state that leaves; only Shot hits.
        state = _State.Idle;
        Play();
    }

    protected override void ReadSkills()
    {
        base.ReadSkills();
        FollowHitsWith("FB_Emit");
    }

    protected override void OnFrame()
    {
        if (delaySet > 0 && (delaySet -= Clock.FrameTime) <= 0)
            Land();
        else if (state == _State.Shot && Clock.FrameTime > 0)
        {
            // What it has landed on was already inside its trigger, so no overlap will begin.
            using var touching = Physics.OverlapSphere(Node.Position, hitRadius, mask);
            foreach (HitShape shape in touching)
                OnOverlapStay(shape);
        }
    }

    protected override void OnSwitchedOff() => Rest();

    protected override void ProjectileHitDelay() => ObjectPoolManager.Unspawn(Owner);

    void OnOverlapStay(HitShape shape)
    {
        if (shape != thisCollider)
            OnOverlapBegin(shape);
    }

    void Play()
    {
        trajectoryHelper ??= Owner.GetOrAdd<TrajectoryHelper>();
        Vec3 start = Node.Position;
        Vec3 ahead = start + Node.Forward * Rng.Game.Range(ShortestLob, LongestLob);
        landing =
            Utils.GetGroundContact(CombatLayers.StopAtWall(start, ahead, hitRadius)) + Vec3.Up * RestHeight;

        // Tilted before the velocity is worked out, because the helper launches along the node's
        // Forward.
        Node.Rotation *= Quat.FromAngles(-LaunchAngle, 0, 0);
        Vec3 velocity = trajectoryHelper.GetVelocityWithAngleAndTarget(Node, landing, LaunchAngle);
        // Zero means that 15 degrees cannot reach: at distance 2 the aim line rises 2 * tan 15 =
        // 0.54, so a landing higher than that above the start fails and the ember lands at once.
        if (velocity == Vec3.Zero)
        {
            Land();
            return;
        }

        PhysicsBody body = Owner.GetOrAdd<PhysicsBody>();
        (body.Mass, body.IsKinematic, body.UseGravity, body.Frozen) = (1, false, true, Freeze.None);
        (body.Velocity, body.Drag) = (velocity, 0);
        delaySet = trajectoryHelper.TimeToReachTarget(velocity, LaunchAngle, start.Y, landing.Y);
    }

    void Land()
    {
        Rest();

        // The last step of a long frame overshoots.
        Node.Position = landing;
        state = _State.Shot;
        ObjectPoolManager.Unspawn(Owner, projectileDestroyDelay);
    }

    /// <summary>
    /// Also runs on switching off, so that a pooled ember keeps neither its countdown nor its
    /// speed.
    /// </summary>
    void Rest()
    {
        delaySet = 0;
        if (TryGet(out PhysicsBody? body))
            (body.IsKinematic, body.Velocity) = (true, Vec3.Zero);
    }
}
