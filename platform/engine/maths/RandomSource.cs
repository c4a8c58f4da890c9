namespace Engine;

/// <summary>A stream of random draws; the same seed gives the same stream.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>Uniform from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="end"/>; <paramref name="min"/> when there is none.</summary>
    public int Range(int min, int end) => end > min ? random.Next(min, end) : min;

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A uniform point of the disc of radius 1.</summary>
    public Vec2 InDisc() => OnCircle() * MathF.Sqrt(Value());

    public Vec2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vec2(cos, sin);
    }

    /// <summary>A uniform point of the ball of radius 1.</summary>
    public Vec3 InBall() => OnSphere() * MathF.Cbrt(Value());

    public Vec3 OnSphere()
    {
        float height = Range(-1f, 1f);
        return OnCircle().OnGround * MathF.Sqrt(1 - height * height) + Vec3.Up * height;
    }
}
