namespace Services;

/// <summary>What drives one action. Content may give just the list of its keys.</summary>
[Shorthand(nameof(Keys))]
public sealed class ActionBinding
{
    /// <summary>Any of these presses the button, or pushes the axis to 1.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>Any of these pushes the axis to -1.</summary>
    public Key[] Negative { get; set; } = [];

    /// <summary>A stick whose sideways tilt drives the axis.</summary>
    public Stick? StickX { get; set; }

    /// <summary>A stick whose forward tilt drives the axis.</summary>
    public Stick? StickY { get; set; }

    /// <summary>No menu needs it, so it rests while the player is not <see cref="InputPlayer.Enabled"/>.</summary>
    public bool PlayOnly { get; set; }

    internal float Read()
    {
        int keys = (AnyHeld(Keys) ? 1 : 0) - (AnyHeld(Negative) ? 1 : 0);
        if (keys != 0)
            return keys;
        if (StickX is { } sideways)
            return Input.Tilt(sideways).X;
        return StickY is { } forward ? Input.Tilt(forward).Y : 0;
    }

    static bool AnyHeld(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Input.IsHeld(key))
                return true;
        }
        return false;
    }
}
