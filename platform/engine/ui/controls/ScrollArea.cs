namespace Engine;

/// <summary>
/// A window on a taller rectangle, which hangs from its top edge and is moved by wheel and drag. It needs a
/// <see cref="UiMask"/> beside it to hide the rest.
/// </summary>
public sealed class ScrollArea : PointerTarget
{
    /// <summary>The speed, in canvas units a second, that a notch of the wheel adds.</summary>
    const float WheelPush = 700;

    const float Friction = 8;
    const float RestingSpeed = 2;

    bool held;

    public UiRect? Content { get; set; }

    /// <summary>Stretched along its parent to mark the part in view; off when everything is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its top.</summary>
    [Transient]
    public float Offset
    {
        get => Math.Clamp(field, 0, Range);
        set => field = Math.Clamp(value, 0, Range);
    }

    [Transient]
    public float Velocity { get; set; }

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    [Transient]
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max((Content?.Area.Height ?? 0) - Rect.Area.Height, 0);

    protected internal override bool TakesDrags => true;

    protected internal override void OnPressed(Pointer pointer) => (held, Velocity) = (true, 0);

    protected internal override void OnReleased(Pointer pointer) => held = false;

    protected internal override void OnWheel(Pointer pointer) => Velocity -= Input.Wheel * WheelPush;

    protected internal override void OnDragged(Pointer pointer)
    {
        float pull = pointer.Motion.Y / Node.Scale.Y;
        Offset += pull;
        if (Clock.RealFrameTime > 0)
            Velocity = Maths.Lerp(Velocity, pull / Clock.RealFrameTime, 0.5f);
    }

    protected override void OnSwitchedOff() => (held, Velocity) = (false, 0);

    protected override void OnFrame()
    {
        if (!held)
            Offset += Velocity * Clock.RealFrameTime;
        Velocity =
            MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * Clock.RealFrameTime);
    }

    protected override void OnLateFrame()
    {
        Content?.Shift = new Vec2(0, Offset);
        Thumb?.Owner.IsOn = Range > 0;
        if (Thumb is null || Range == 0)
            return;

        float whole = Rect.Area.Height + Range;
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Range - Offset) / whole };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / whole };
    }
}
