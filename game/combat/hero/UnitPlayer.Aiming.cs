/*
 * Turns the turret towards a point on the screen. Stick input is first converted into such a
 * point, so AimTurretDPad and AimTurretMouse share one path: AimTowards finds the rotation, by a
 * ray to the ground or by the offset on screen, and ReviseAim may bend the latter towards a
 * monster.
 */
namespace Orvel;

public sealed partial class UnitPlayer
{
    /// <summary>
    /// Multiplied by the frame time this is the share of the remaining turn made in a frame: at 60
    /// frames a second, 15 / 60, or a quarter.
    /// </summary>
    const float TurretTurnRate = 15;
    /// <summary>
    /// Measured on the screen from the hero. Its length matters in Raycast mode, where it decides
    /// which ground point is hit; otherwise the offset is normalized.
    /// </summary>
    const float StickReach = 100;

    /// <summary>The cosine of the widest angle at which a monster still draws the aim.</summary>
    const float AimAssistCone = 0.8f;

    public bool enableTurretRotate = true;
    public bool aimAtTravelDirection = true;
    public _TurretAimMode turretAimMode;

    public void AimTurretDPad(Vec2 direction)
    {
        if (cam is not null)
            AimTurretMouse(
                new Vec3(cam.WorldToScreen(Node.Position).XY + direction.Normalized * StickReach, 0)
            );
    }

    public void AimTurretMouse(Vec3 screenPoint)
    {
        if (CantMove() || !enableTurretRotate || turretObj is null || cam is null)
            return;
        // No aim means the ray met no ground; the turret then keeps its rotation.
        if (AimTowards(screenPoint.XY, cam) is not { } aim)
            return;
        turretObj.Rotation = smoothTurretRotation
            ? turretObj.Rotation.SlerpTo(aim, Clock.FrameTime * TurretTurnRate)
            : aim;
    }

    Quat? AimTowards(Vec2 screenPoint, Camera camera)
    {
        if (turretAimMode == _TurretAimMode.Raycast)
        {
            Ray sight = camera.ScreenToRay(screenPoint);
            return Physics.Raycast(sight, Define.BigValue, CombatLayers.Ground, out CastHit hit)
                ? Quat.LookAlong(hit.Point - Node.Position)
                : null;
        }

        Vec2 offset = screenPoint - camera.WorldToScreen(Node.Position).XY;
        // The offset is relative to the view, so it is turned by the camera's yaw to become a
        // direction in the world.
        Vec3 direction = CameraYaw * offset.Normalized.OnGround;
        // A point right on the hero gives no direction, so the aim falls back to where the camera
        // looks.
        return direction == Vec3.Zero
            ? CameraYaw
            : Quat.FromYaw((OptionMgr.AimCorrection ? ReviseAim(direction) : direction).Yaw);
    }

    /// <summary>The direction of the nearest monster in range that is roughly aimed at.</summary>
    Vec3 ReviseAim(Vec3 direction)
    {
        Vec3 best = direction;
        float nearest = float.MaxValue;
        // The range is that of the weapon in hand, and 0 without one. The result is released when
        // the method ends, so it must not be kept.
        using var monsters = Physics.OverlapSphere(Node.Position, GetRange(), CombatLayers.Monsters);
        foreach (HitShape monster in monsters)
        {
            Vec3 offset = monster.Node.Position - Node.Position;
            // A cosine of 0.8 is about 37 degrees to either side. The angle is taken with the
            // height difference included, while the chosen offset is flattened; its length does
            // not matter, as the caller reads the yaw alone.
            if (Vec3.Dot(direction, offset.Normalized) > AimAssistCone && offset.LengthSquared() < nearest)
                (best, nearest) = (offset.Flat, offset.LengthSquared());
        }
        return best;
    }
}
