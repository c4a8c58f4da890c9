namespace Engine;

/// <summary>The numbers from one to another. Content writes <c>[min, max]</c>, or one number for both.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
