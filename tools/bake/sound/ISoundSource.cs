namespace Bake.Sound;

/// <summary>Something authored that renders to one clip.</summary>
interface ISoundSource
{
    string Id { get; }

    bool Loops { get; }

    /// <summary>The loudness in dB that the clip has to come out at, when it must match others.</summary>
    float? TargetLoudness { get; }

    Waveform Render(Studio studio);
}
