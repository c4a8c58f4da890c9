/*
 * Swings two leaves between open and closed, and keeps the barrier, its visibility and the
 * navigation mesh in step with them. An animated OpenDoor or CloseDoor sets the barrier at once
 * and leaves the turning to OnFrame. When Swing reports arrival, OnFrame calls the same method
 * without animation, which snaps the leaves and settles the state. SetBarred combines the barrier
 * with the detection inherited from Wall.
 */
namespace Brennlow;

/// <summary>Two leaves that a nest swings shut. What really bars the way is the child named "Wall".</summary>
public sealed class Door : Wall
{
    const float OpenYaw = 90;
    const float ClosedYaw = 180;
    /// <summary>
    /// Each step covers a share of what remains, so the leaf only closes in on its target and needs
    /// a tolerance to count as there.
    /// </summary>
    const float SettledDegrees = 0.01f;

    public WorldObject? leftDoor;
    public WorldObject? rightDoor;
    public ObjectTemplate? closeParticleEffect;
    public ObjectTemplate? openParticleEffect;
    public float openingSpeed = 2;
    public float closingSpeed = 3;

    BoxShape? wallCollider;

    public enum State
    {
        Opened,
        Opening,
        Closing,
        Closed,
    }

    public State CurState { get; private set; }

    public void OpenDoor(bool animate)
    {
        CurState = animate ? State.Opening : State.Opened;
        if (!animate)
        {
            Swing(OpenYaw, -OpenYaw, 1);
            return;
        }

        SetBarred(false);
        openParticleEffect?.Instantiate(Node.Position, Node.Rotation);
    }

    public void CloseDoor(bool animate)
    {
        CurState = animate ? State.Closing : State.Closed;
        if (!animate)
        {
            Swing(ClosedYaw, ClosedYaw, 1);
            return;
        }

        SetBarred(true);
        closeParticleEffect?.Instantiate(Node.Position, Node.Rotation);
    }

    public override void Detect()
    {
        base.Detect();
        // The base call shows the wall meshes whatever the state, so an open door has to hide them
        // again.
        SetBarred(CurState is State.Closing or State.Closed);
    }

    protected override void OnCreated()
    {
        // The base finds WallNode, which the next line reads.
        base.OnCreated();
        wallCollider = WallNode?.Get<BoxShape>();
        SetBarred(false);
        OpenDoor(animate: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // At 0.02 s a frame, closing covers 3 * 0.02 = 6% of the remaining turn, so the leaves
        // slow down as they near the end.
        if (CurState == State.Closing && Swing(ClosedYaw, ClosedYaw, closingSpeed * Clock.FrameTime))
            CloseDoor(animate: false);
        else if (CurState == State.Opening && Swing(OpenYaw, -OpenYaw, openingSpeed * Clock.FrameTime))
            OpenDoor(animate: false);
    }

    /// <summary>Turns the leaves by a share of the way, and says whether the right one has arrived.</summary>
    bool Swing(float leftYaw, float rightYaw, float share)
    {
        leftDoor?.SwingTowards(leftYaw, share);
        rightDoor?.SwingTowards(rightYaw, share);
        return rightDoor is not null
            && MathF.Abs(Maths.AngleBetween(rightDoor.Node.LocalRotation.Yaw, rightYaw)) < SettledDegrees;
    }

    void SetBarred(bool barred)
    {
        // An undetected door can bar the way while its wall stays hidden.
        ShowWall(barred && Detected);
        if (wallCollider is null)
        {
            Utils.UpdateNavMesh();
            return;
        }
        // Stops repeated calls, such as the one from Detect, from rebuilding navigation for
        // nothing.
        if (wallCollider.Enabled == barred)
            return;

        // Must precede the rebuild, which is meant to take in the barrier's new state.
        wallCollider.Enabled = barred;

        // Only the ground around the doorway changes, and surveying all of it again would cost a visible frame.
        if (World.Find<NavSurfaceBuilder>() is { } surface)
            surface.Build(wallCollider.Bounds);
        else
            Utils.UpdateNavMesh();
    }
}
