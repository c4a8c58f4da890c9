namespace Services;

/// <summary>How one audio id is played.</summary>
public sealed class AudioItem
{
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>How far, as a share, each playing's pitch may stray either way.</summary>
    public float PitchJitter { get; set; }

    /// <summary>With this many sounding, one more takes the place of the oldest.</summary>
    public int MaxVoices { get; set; } = 4;

    /// <summary>Real seconds after one playing in which another is dropped.</summary>
    public float MinInterval { get; set; }

    public string Id { get; internal set; } = "";
    public string Category { get; internal set; } = "";
    public string ClipPath { get; internal set; } = "";

    internal float LastPlayed { get; set; } = float.NegativeInfinity;
}
