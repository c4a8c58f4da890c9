namespace Services;

/// <summary>A button with a name that the screen flow hears, with sounds, and with a long click.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class ViewButton : UiButton
{
    float heldFor;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>Raised once it has been held for <see cref="LongClickSeconds"/>; letting go is then no click.</summary>
    public event Action? LongClicked;

    /// <summary>The name that it is found by, where that is not its object's.</summary>
    public string Name { get; set; } = "";

    public string ButtonName => Name is "" ? Owner.Name : Name;
    public float LongClickSeconds { get; set; } = 0.6f;
    public List<Call> OnPress { get; set; } = [];
    public List<Call> OnRelease { get; set; } = [];
    public List<Call> OnLongClick { get; set; } = [];

    public string HoverSound { get; set; } = "";
    public string PressSound { get; set; } = "";
    public string ClickSound { get; set; } = "";
    public string LongClickSound { get; set; } = "";

    bool HeldLong => heldFor >= LongClickSeconds && (LongClicked is not null || OnLongClick.Count > 0);

    protected override void Act()
    {
        AudioPlayer.Play(ClickSound);
        base.Act();
        ViewSystem.ReportClick(this);
    }

    protected override void OnHeld()
    {
        heldFor = 0;
        Answer(PressSound, OnPress, Pressed);
    }

    protected override void OnLetGo() => Answer("", OnRelease, Released);

    protected override void OnHoverBegin(Pointer pointer)
    {
        base.OnHoverBegin(pointer);
        if (IsUsable && pointer.Id == Pointer.MouseId)
            AudioPlayer.Play(HoverSound);
    }

    protected override void OnClicked(Pointer pointer)
    {
        if (!HeldLong)
            base.OnClicked(pointer);
    }

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;

        // The screen that pressed it for a pad stops listening when it hides, and would never let go.
        if (!IsUsable || GetAbove<View>() is { IsVisible: false })
            Release();
        else if (!HeldLong)
        {
            heldFor += Clock.RealFrameTime;
            if (HeldLong)
                Answer(LongClickSound, OnLongClick, LongClicked);
        }
    }

    void Answer(string sound, List<Call> calls, Action? listeners)
    {
        AudioPlayer.Play(sound);
        Call.InvokeAll(calls);
        Log.Guard(listeners, this);
    }
}
