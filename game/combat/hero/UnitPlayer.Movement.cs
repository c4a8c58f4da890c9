/*
 * Moves the hero, turns his body and feeds the walking animation. In FreeForm mode Move only
 * builds up `velocity`, and OnFrame applies it and wears it down by friction; in the other mode
 * Move shifts the hero at once. OnLateFrame then passes the frame's movement to the animation, and
 * `moved` tells it whether Move ran. A dash takes over the position in a routine and holds OnFrame
 * off through `dashing`.
 */
namespace Orvel;

public sealed partial class UnitPlayer
{
    /// <summary>The share of the missing speed that free-form movement gains in a second.</summary>
    const float Responsiveness = 0.025f * 30;
    const float BrakeStrength = 5;
    const float RigidVelocityShare = 0.15f;

    public _MovementMode movementMode = _MovementMode.FreeForm;
    public float acceleration = 3;
    public float decceleration = 1;
    public float activeBrakingRate = 1;
    public float boostMultiplier = 2;

    /// <summary>The share of the base energy that a second of boosting costs.</summary>
    public float boostEnergyRate = 0.2f;
    public bool enabledMovementX = true;
    public bool enabledMovementZ = true;
    public bool faceTravelDirection = true;

    /// <summary>
    /// Not yet in world units: Travel multiplies it by moveSpeed and the speed multipliers. Outside
    /// FreeForm it holds the last heading and is not cleared when walking stops.
    /// </summary>
    Vec3 velocity;
    bool dashing;

    /// <summary>While above 0 the body keeps facing its aim.</summary>
    float fireDirectionDelay;

    public Vec3 Velocity => velocity;

    /// <summary>
    /// Without a camera the directions follow the world's axes.
    /// </summary>
    Quat CameraYaw => Quat.FromYaw(camT?.Rotation.Yaw ?? 0);

    public bool IsDashing() => dashing;

    public float GetEffSpeedMultiplier() => activeEffect.speedMul;

    public float GetTotalSpeedMultiplier() => GetEffSpeedMultiplier() * GetSpeedMultiplier();

    /// <summary>The speed that sound and camera go by.</summary>
    public float GetVelocity()
    {
        if (movementMode == _MovementMode.FreeForm)
            return velocity.Length() * GetTotalSpeedMultiplier();

        // Asks the input, since `velocity` keeps its last heading in this mode even when the hero
        // stands.
        bool steered = Input.IsHeld("Horizontal") || Input.IsHeld("Vertical");
        return steered ? moveSpeed * GetTotalSpeedMultiplier() * RigidVelocityShare : 0;
    }

    /// <summary>One frame of walking, with x to the camera's right and y away from it.</summary>
    public void Move(Vec2 direction, bool boosting = false)
    {
        var allowed = new Vec2(enabledMovementX ? 1 : 0, enabledMovementZ ? 1 : 0);
        Vec3 heading = CantMove()
            ? Vec3.Zero
            : (CameraYaw * (direction.Normalized * allowed).OnGround).Normalized;

        float boost = 1;
        // With the default rate a second of boosting costs a fifth of energyFull, and the cost
        // falls due even when the heading is zero.
        if (boosting && energy > 0)
        {
            boost = boostMultiplier;
            UseEnergy(Clock.FrameTime * energyFull * boostEnergyRate);
        }

        // The sidestep steers the walk alone; the body below still turns to the heading the player
        // asked for.
        Vec3 way = RoundCorners(heading);
        // The gain shrinks as the speed nears `acceleration`, which thus acts as the top speed. At
        // the default 3 and 60 frames a second, a standing hero gains 0.75 / 60 * 3 = 0.0375 in
        // the first frame. Boosting speeds up the gain but does not raise that limit.
        if (movementMode == _MovementMode.FreeForm)
            velocity += way * (Responsiveness * Clock.FrameTime * boost * (acceleration - velocity.Length()));
        else
        {
            Travel(way * boost);
            (velocity, moved) = (way, true);
        }

        if (faceTravelDirection && rotateSpeed > 0)
            FaceTravel(heading);
    }

    public void Brake()
    {
        if (movementMode == _MovementMode.FreeForm)
            velocity = velocity.LerpTo(Vec3.Zero, Clock.FrameTime * activeBrakingRate * BrakeStrength);
    }

    public void Dash(float range, float dur) => StartRoutine(DashRoutine(range, dur));

    /// <summary>How far a leap gets before a wall ends it; beyond one there may be no floor.</summary>
    internal Vec3 ReachableTowards(Vec3 goal)
    {
        // Walls are tested at the height of the body's centre rather than at the feet, and the
        // result is lowered again by the same amount.
        Vec3 lift = GetCenter() - Node.Position;
        return CombatLayers.StopAtWall(Node.Position + lift, goal + lift, WallClearance) - lift;
    }

    protected override void OnFrame()
    {
        if (!GameControl.IsGamePlaying() || CantMove() || dashing)
            return;
        base.OnFrame();

        if (movementMode == _MovementMode.FreeForm)
        {
            Travel(velocity);
            float friction = Input.IsHeld(Key.Space) ? 2 : 1;
            // The loss grows with the square of the speed: at speed 3 and 60 frames a second one
            // frame takes 3 / 60, or 5 percent, and twice that while Space is held.
            velocity *= 1 - friction * Clock.FrameTime * decceleration * velocity.Length();
        }
        if (!enableTurretRotate && aimAtTravelDirection)
            turretObj?.Rotation = Node.Rotation;
    }

    protected override void OnLateFrame()
    {
        // Outside FreeForm a frame without Move shows the hero standing, whatever `velocity` still
        // holds.
        AnimationMove(moved || movementMode == _MovementMode.FreeForm ? velocity : Vec3.Zero);
        moved = false;
    }

    void Travel(Vec3 pace) =>
        Node.Position += pace * (moveSpeed * Clock.FrameTime * GetTotalSpeedMultiplier());

    void FaceTravel(Vec3 heading)
    {
        // Runs down only in frames that call Move with turning enabled, so the hold after a shot
        // does not expire while the hero stands idle without such calls.
        fireDirectionDelay = MathF.Max(fireDirectionDelay - Clock.FrameTime, 0);
        if (fireDirectionDelay > 0 || heading == Vec3.Zero)
            return;

        // A separate turret keeps its aim while the body turns under it.
        SpatialNode? turret = turretObjParent is null ? null : turretObj;
        // Saved and put back because turning the body would carry the turret along.
        Quat aim = turret?.Rotation ?? Quat.Identity;
        Node.Rotation = Node.Rotation.SlerpTo(Quat.FromYaw(heading.Yaw), Clock.FrameTime * rotateSpeed);
        turret?.Rotation = aim;
    }

    void AnimationMove(Vec3 pace)
    {
        // Turns the pace into the aim's own frame: walking where the turret points gives pure
        // forward movement, walking away from it gives backward.
        Vec3 seen = Quat.FromYaw(-(turretObj ?? Node).Rotation.Yaw) * pace;
        uAnimation?.Move(seen.Z, seen.X);
    }

    IEnumerator DashRoutine(float distance, float seconds)
    {
        dashing = true;
        Vec3 start = Node.Position;
        // The goal is fixed at the start, so turning during the dash does not bend it.
        Vec3 end = ReachableTowards(Node.ToWorld(Vec3.Forward * distance));
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.FrameTime)
        {
            Node.Position = start.LerpTo(end, elapsed / seconds);
            yield return null;
        }
        // The loop stops short of the full share, so the end is set exactly. With a duration of 0
        // the loop is skipped and the hero is there at once.
        Node.Position = end;
        dashing = false;
    }
}
