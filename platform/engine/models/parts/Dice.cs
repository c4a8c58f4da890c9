namespace Engine;

/// <summary>Chance that depends on nothing but a seed, so that a model looks the same in every run.</summary>
readonly record struct Dice(int Seed)
{
    /// <summary>Other dice, unrelated to those of any other number.</summary>
    public Dice For(int number) => new((int)(Noise.Hash(Seed, number) * (1 << 24)));

    /// <summary>The dice of a point, which the faces that meet there all find.</summary>
    public Dice For(Vec3 point) =>
        For(Maths.Round(point.X * 509)).For(Maths.Round(point.Y * 509)).For(Maths.Round(point.Z * 509));

    /// <summary>From 0 to 1.</summary>
    public float Value => Noise.Hash(Seed, -1);

    /// <summary>From -1 to 1.</summary>
    public float Signed => Value * 2 - 1;

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vec3 Vector => new(For(1).Signed, For(2).Signed, For(3).Signed);
}
