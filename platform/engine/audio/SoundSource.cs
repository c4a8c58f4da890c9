namespace Engine;

/// <summary>Plays one clip at a time, and falls silent when it is switched off.</summary>
public sealed class SoundSource : SceneComponent
{
    Voice? voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayWhenSwitchedOn { get; set; }

    /// <summary>Whether it sounds from the object's place.</summary>
    public bool Positional { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        voice = Mixer.Play(Clip);
        voice.Volume = Volume;
        voice.Loop = Loop;
        voice.Follows = Positional ? Node : null;
    }

    public void Stop() => voice?.Stop();

    protected override void OnSwitchedOn()
    {
        if (PlayWhenSwitchedOn)
            Play();
    }

    protected override void OnSwitchedOff() => Stop();
}
