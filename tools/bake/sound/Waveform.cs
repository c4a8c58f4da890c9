using System.Runtime.InteropServices;

namespace Bake.Sound;

/// <summary>Interleaved samples. Every operation returns a new waveform.</summary>
sealed record Waveform(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    const float RumbleHertz = 120;

    public double Seconds => (double)Samples.Length / Channels / Rate;

    public float Peak => Decibels(Samples.Select(MathF.Abs).DefaultIfEmpty().Max());

    public static Waveform Read(string path, int channels) =>
        new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path).AsSpan()).ToArray(), channels);

    /// <summary>Mean power in dB, discounting the deep bass as the ear does.</summary>
    public float Loudness() => LoudestStretch(Seconds);

    /// <summary>The loudness of the loudest stretch of the given length.</summary>
    public float LoudestStretch(double seconds)
    {
        var window = Math.Max(1, Index(seconds));
        var rumble = new float[Channels];
        var energy = new double[Samples.Length + 1];
        var most = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var heard = Samples[i] - rumble[i % Channels];
            rumble[i % Channels] += heard * MathF.Tau * RumbleHertz / Rate;
            energy[i + 1] = energy[i] + heard * heard;
            most = Math.Max(most, energy[i + 1] - energy[Math.Max(0, i + 1 - window)]);
        }

        return Decibels((float)Math.Sqrt(most / window));
    }

    public Waveform Amplify(float decibels)
    {
        var factor = Amplitude(decibels);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * factor) };
    }

    public Waveform PeakAt(float decibels) => Amplify(decibels - Peak);

    /// <summary>Rounds off the top 6 dB so that no sample passes the ceiling.</summary>
    public Waveform Limit(float ceiling)
    {
        var knee = Amplitude(ceiling) / 2;
        return this with { Samples = Array.ConvertAll(Samples, Round) };

        float Round(float sample)
        {
            var excess = MathF.Abs(sample) - knee;
            return excess <= 0 ? sample : MathF.CopySign(knee + knee * MathF.Tanh(excess / knee), sample);
        }
    }

    public Waveform Mix(Waveform other, double startSeconds)
    {
        var start = Index(startSeconds);
        var mixed = new float[Math.Max(Samples.Length, start + other.Samples.Length)];
        Samples.CopyTo(mixed, 0);
        for (var i = 0; i < other.Samples.Length; i++)
            mixed[start + i] += other.Samples[i];

        return this with
        {
            Samples = mixed,
        };
    }

    /// <summary>Makes a loop by letting whatever rings on past its end sound over its start.</summary>
    public Waveform FoldTail(double seconds)
    {
        var loop = new float[Index(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];

        return this with
        {
            Samples = loop,
        };
    }

    /// <summary>Makes a loop of a steady sound by fading from what follows its end into its start.</summary>
    public Waveform CrossFade(double seconds, double overlapSeconds)
    {
        var (length, overlap) = (Index(seconds), Index(overlapSeconds));
        if (Samples.Length < length + overlap)
            throw new InvalidDataException($"the layers must outlast the loop by {overlapSeconds} s");

        var loop = Samples[..length];
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + Samples[length + i] * falling;
        }

        return this with
        {
            Samples = loop,
        };
    }

    /// <summary>Drops the end that lies below the floor and fades the last moment out.</summary>
    public Waveform TrimTail(float floor)
    {
        var audible = Amplitude(floor);
        var last = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > audible);
        var kept = Samples[..((last + Channels) / Channels * Channels)];
        var fade = Math.Min(kept.Length, Index(0.01));
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;

        return this with
        {
            Samples = kept,
        };
    }

    int Index(double seconds) => (int)Math.Round(seconds * Rate) * Channels;

    static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-7f));
}
