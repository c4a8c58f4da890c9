namespace States;

/// <summary>An authored interval.</summary>
public sealed class Range(float min, float max)
{
    public float min = min;
    public float max = max;

    public Range()
        : this(0, 0) { }

    public float range => max - min;
    public float mid => GetPointAt(0.5f);
    public float randomValue => Rng.Game.Range(min, max);

    /// <summary>A point on the ground whose distance from the origin lies in the range.</summary>
    public Vec3 randomInsideDonut =>
        new Vec3(Rng.Game.Value() - 0.5f, 0, Rng.Game.Value() - 0.5f).Normalized * randomValue;

    public float Lerp(float t) => Maths.Lerp(min, max, t);

    /// <summary>Unlike <see cref="Lerp"/>, this goes on past the ends.</summary>
    public float GetPointAt(float t) => min + range * t;

    public float Clamp(float value) => value < min ? min : MathF.Min(value, max);

    public bool IsInRange(float value) => min <= value && value <= max;

    /// <summary>Unlike <see cref="IsInRange(float)"/>, this leaves out the upper end.</summary>
    public bool Contains(float value) => min <= value && value < max;

    public bool IsInRange(Vec3 vector) =>
        min * min <= vector.LengthSquared() && vector.LengthSquared() < max * max;

    public float GetRandomValue(int seed)
    {
        using var scope = new SeededRandom(seed);
        return randomValue;
    }

    public override string ToString() => $"Range::{min} - {max}";
}
