namespace Services;

/// <summary>A button that a click switches on or off.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class ViewToggle : UiButton
{
    bool isOn;

    /// <summary>Raised by every change, be it by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised by clicks only, after <see cref="ValueChanged"/>.</summary>
    public event Action? SwitchedOn;

    public event Action? SwitchedOff;

    /// <summary>Switched on while the toggle is.</summary>
    public WorldObject? Mark { get; set; }

    public string ClickSound { get; set; } = "";

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool value) => isOn = value;

    protected override void Act()
    {
        AudioPlayer.Play(ClickSound);
        bool wanted = !isOn;
        IsOn = wanted;
        Log.Guard(wanted ? SwitchedOn : SwitchedOff, this);
        base.Act();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Mark?.IsOn = isOn;
    }
}
