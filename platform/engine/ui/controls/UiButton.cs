namespace Engine;

/// <summary>A control that is clicked. Its state tints everything on and below its object.</summary>
public class UiButton : Selectable
{
    /// <summary>The share of the way to a new look that is covered in a second, were it not slowing down.</summary>
    const float LookRate = 22;

    int hovers;
    Sprite? normalSprite;

    public event Action? Clicked;

    public List<Call> OnClick { get; set; } = [];
    public RgbaColor NormalColor { get; set; } = RgbaColor.White;
    public RgbaColor HoverColor { get; set; } = new(1.3f, 1.3f, 1.3f);
    public RgbaColor PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public RgbaColor DisabledColor { get; set; } = new(0.55f, 0.55f, 0.58f);

    /// <summary>How far it sinks while it is held, in canvas units.</summary>
    public float PressDepth { get; set; }

    /// <summary>Replaces the sprite of the object's image while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Switched on while it has the focus of somebody who is using keys or a pad.</summary>
    public WorldObject? FocusMark { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Does what a click of the pointer does, unless it is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Act();
    }

    /// <summary>Holds it down as a pointer would, unless it is not usable. Letting go is no click.</summary>
    public void Press()
    {
        if (IsUsable && !IsHeld)
        {
            IsHeld = true;
            OnHeld();
        }
    }

    public void Release()
    {
        if (IsHeld)
        {
            IsHeld = false;
            OnLetGo();
        }
    }

    public void ClearClickListeners() => Clicked = null;

    protected virtual void Act()
    {
        Call.InvokeAll(OnClick);
        Log.Guard(Clicked, this);
    }

    protected virtual void OnHeld() { }

    protected virtual void OnLetGo() { }

    protected internal override void OnHoverBegin(Pointer pointer) => hovers++;

    protected internal override void OnHoverEnd(Pointer pointer) => hovers = Math.Max(hovers - 1, 0);

    protected internal override void OnPressed(Pointer pointer)
    {
        if (IsUsable && !HasFocus)
            Select();
        Press();
    }

    protected internal override void OnReleased(Pointer pointer) => Release();

    protected internal override void OnClicked(Pointer pointer) => Click();

    protected override void OnSwitchedOff()
    {
        hovers = 0;
        Release();
    }

    protected override void OnLateFrame()
    {
        RgbaColor look =
            !Interactable ? DisabledColor
            : IsHeld ? PressedColor
            : hovers > 0 ? HoverColor
            : NormalColor;
        Rect.Tint = Rect.Tint.LerpTo(look, LookRate * Clock.RealFrameTime);
        if (PressDepth != 0)
            Rect.Shift = new Vec2(0, IsHeld ? -PressDepth : 0);

        FocusMark?.IsOn = HasFocus && Input.LastDevice is not (DeviceKind.Mouse or DeviceKind.Touch);
        if (DisabledSprite is not null && Get<UiImage>() is { } face)
        {
            normalSprite ??= face.Sprite;
            face.Sprite = Interactable ? normalSprite : DisabledSprite;
        }
    }
}
