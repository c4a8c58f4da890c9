/*
 * Takes the figures of a finished clip and compares them with fixed limits, giving one phrase for
 * each limit broken, so that a clip without faults yields an empty sequence.
 */
namespace Bake.Sound;

/// <summary>What a baked clip is judged by. Levels are in dB below full scale.</summary>
sealed record Measurement(double Seconds, float Peak, float Loudness, LoopSeam? Seam)
{
    const float SilentBelow = -40;
    const float ClippedAbove = -0.1f;
    const float LoudnessTolerance = 0.75f;

    public static Measurement Of(Waveform clip, bool loops) =>
        new(clip.Seconds, clip.Peak, clip.Loudness(), loops ? LoopSeam.Of(clip) : null);

    /// <summary>
    /// One clip can have several faults. A null target skips the loudness comparison; with a target
    /// of -20 dB, -20.7 passes and -20.8 does not.
    /// </summary>
    public IEnumerable<string> Faults(float? targetLoudness)
    {
        if (Loudness < SilentBelow)
            yield return "is silent";
        if (Peak > ClippedAbove)
            yield return "clips";
        if (Seam is { Clicks: true })
            yield return "clicks where it loops";
        if (targetLoudness is { } target && MathF.Abs(Loudness - target) > LoudnessTolerance)
            yield return $"is at {Loudness:0.0} dB where the other tracks are at {target:0.0} dB";
    }

    public override string ToString() =>
        $"{Seconds, 6:0.00} s  peak {Peak, 5:0.0}  loudness {Loudness, 5:0.0}"
        + (Seam is null ? "" : $"  loop step {Seam.Step:0.000} (nearby {Seam.NearbyStep:0.000})");
}
