namespace Bake.Sound;

/// <summary>One strand of an effect: when it starts, its peak in dB, and the sox effects that make it.</summary>
sealed record Layer(double StartSeconds, float Level, string[] Effects);
