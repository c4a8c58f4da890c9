namespace Services;

/// <summary>A stick for one finger. Its rectangle is where a touch may begin.</summary>
public sealed class OnScreenJoystick : PointerTarget
{
    int? finger;

    /// <summary>The dish that the handle moves in, as its child.</summary>
    public UiRect? Base { get; set; }

    public UiRect? Handle { get; set; }

    /// <summary>How far the handle goes, in canvas units.</summary>
    public float Reach { get; set; } = 50;

    /// <summary>Whether the dish jumps under the finger that lands.</summary>
    public bool Floats { get; set; } = true;

    /// <summary>At most 1 long; zero without a finger.</summary>
    public Vec2 Direction { get; private set; }

    protected override bool TakesDrags => true;

    UiRect Dish => Base ?? Rect;

    /// <summary>Only moves the picture, to mirror some other device.</summary>
    public void MoveHandle(Vec2 offset) => Handle?.Shift = offset;

    /// <summary>Lets go of the finger.</summary>
    public void Reset()
    {
        (finger, Direction) = (null, Vec2.Zero);
        Base?.Shift = Vec2.Zero;
        MoveHandle(Vec2.Zero);
    }

    protected override void OnPressed(Pointer pointer)
    {
        if (finger is not null)
            return;
        finger = pointer.Id;
        if (Floats && Base is not null)
            Base.Shift += Base.ToLocal(pointer.Position) - Base.Area.Center;
        else
            OnDragged(pointer);
    }

    protected override void OnDragged(Pointer pointer)
    {
        if (pointer.Id != finger)
            return;
        Direction = ((Dish.ToLocal(pointer.Position) - Dish.Area.Center) / Reach).Limited(1);
        MoveHandle(Direction * Reach);
    }

    protected override void OnReleased(Pointer pointer)
    {
        if (pointer.Id == finger)
            Reset();
    }

    protected override void OnSwitchedOff() => Reset();
}
