namespace Orvel_UI;

/// <summary>The knob of a touch stick, which rests at its parent's origin.</summary>
public sealed class VashkJoystick : PointerTarget
{
    /// <summary>The greatest deflection, in pixels.</summary>
    public int limit = 50;

    /// <summary>Only for a stick that stands in the world: on a canvas, positions are pixels already.</summary>
    public Camera? canvasCamera;

    Vec2 value;

    protected override bool TakesDrags => true;

    /// <summary>Worked out each time, as the window can be resized.</summary>
    Vec2 screenPos
    {
        get
        {
            Vec3 rest = Node.Parent?.Position ?? Vec3.Zero;
            return (canvasCamera?.WorldToScreen(rest) ?? rest).XY;
        }
    }

    public Vec2 GetValue() => value;

    public float GetMagnitude() => value.Length();

    protected override void OnDragged(Pointer pointer) =>
        Deflect((pointer.Position - screenPos).Limited(limit));

    protected override void OnReleased(Pointer pointer) => Deflect(Vec2.Zero);

    // Hidden, it would never hear of the finger being lifted.
    protected override void OnSwitchedOff() => Deflect(Vec2.Zero);

    void Deflect(Vec2 offset) => (value, Node.LocalPosition) = (offset, new Vec3(offset, 0));
}
