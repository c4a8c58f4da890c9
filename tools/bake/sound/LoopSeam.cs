namespace Bake.Sound;

/// <summary>The jump from a loop's last sample to its first, and the largest jump close by.</summary>
sealed record LoopSeam(float Step, float NearbyStep)
{
    const int NearbyFrames = Waveform.Rate / 200;
    const float InaudibleStep = 0.015f;

    public bool Clicks => Step > InaudibleStep && Step > NearbyStep;

    public static LoopSeam Of(Waveform loop)
    {
        var (samples, channels) = loop;
        var reach = NearbyFrames * channels;
        return new LoopSeam(
            LargestStep([.. samples[^channels..], .. samples[..channels]]),
            MathF.Max(LargestStep(samples[..reach]), LargestStep(samples[^reach..]))
        );

        float LargestStep(float[] stretch) =>
            stretch.Zip(stretch.Skip(channels), (from, to) => MathF.Abs(to - from)).Max();
    }
}
