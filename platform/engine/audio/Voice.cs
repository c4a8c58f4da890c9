namespace Engine;

/// <summary>One playing of a clip. The host sounds whatever <see cref="Mixer.Voices"/> lists.</summary>
public sealed class Voice
{
    float fadeTarget = 1;
    float fadeRate;
    bool stopping;

    internal Voice(SoundClip clip) => Clip = clip;

    public SoundClip Clip { get; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>Where in the world it sounds; none for music and the interface.</summary>
    public Vec3? Position { get; set; }

    /// <summary>A node whose position it takes for as long as the node exists.</summary>
    public SpatialNode? Follows { get; set; }

    public float Elapsed { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>Neither over nor fading out to its end.</summary>
    public bool IsPlaying => !IsOver && !stopping;

    /// <summary>The factor on <see cref="Volume"/> by which it fades in and out.</summary>
    public float Fade { get; private set; } = 1;

    public void FadeIn(float seconds)
    {
        if (seconds > 0)
            (Fade, fadeTarget, fadeRate) = (0, 1, 1 / seconds);
    }

    public void Stop(float fadeSeconds = 0)
    {
        if (fadeSeconds <= 0 || Paused)
            IsOver = true;
        else if (!stopping)
            (stopping, fadeTarget, fadeRate) = (true, 0, 1 / fadeSeconds);
    }

    internal void Advance(float seconds)
    {
        if (Follows.Exists())
            Position = Follows.Position;
        if (Paused)
            return;

        Elapsed += seconds * Pitch;
        Fade = Maths.MoveTowards(Fade, fadeTarget, fadeRate * seconds);
        IsOver |= stopping && Fade == 0 || !Loop && Elapsed >= Clip.Seconds;
    }
}
