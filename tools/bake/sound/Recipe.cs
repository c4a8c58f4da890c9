namespace Bake.Sound;

/// <summary>A mono sound effect made of mixed layers.</summary>
sealed class Recipe(string id) : ISoundSource
{
    // Effects all come out about equally loud, so that the catalogue's volumes alone set the balance.
    const float Loudness = -13;
    const double LoudnessSeconds = 0.1;
    const float Ceiling = -2.5f;
    const float MostLimiting = 3;

    const float Headroom = -9;
    const float TailFloor = -54;
    const double LoopOverlapSeconds = 0.25;

    public string Id => id;

    public List<Layer> Layers { get; } = [];

    /// <summary>The sox effects that the mix of the layers goes through.</summary>
    public List<string> Finish { get; } = [];

    public double? LoopSeconds { get; set; }

    public bool Loops => LoopSeconds is not null;

    public float? TargetLoudness => null;

    public Waveform Render(Studio studio)
    {
        var mix = new Waveform([], Channels: 1);
        foreach (var layer in Layers)
        {
            var strand = studio.Synthesise(layer.Effects);
            if (strand.Peak < TailFloor)
                throw new InvalidDataException($"layer {Layers.IndexOf(layer) + 1} is silent");
            mix = mix.Mix(strand.PeakAt(layer.Level), layer.StartSeconds);
        }

        // The padding gives a reverb room to ring; the filters take out offsets and fizz.
        mix = studio.Process(
            mix.PeakAt(Headroom),
            ["pad", "0", Loops ? "0" : "2", .. Finish, "highpass", "28", "lowpass", "12000"]
        );

        return LoopSeconds is { } seconds
            ? Master(mix.CrossFade(seconds, LoopOverlapSeconds))
            : Master(mix).TrimTail(TailFloor);
    }

    static Waveform Master(Waveform mix)
    {
        var wanted = Loudness - mix.LoudestStretch(LoudnessSeconds);
        return mix.Amplify(MathF.Min(wanted, Ceiling + MostLimiting - mix.Peak)).Limit(Ceiling);
    }
}
