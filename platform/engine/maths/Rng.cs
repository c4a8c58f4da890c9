namespace Engine;

/// <summary>The engine's two random sources, apart so that looks never change how a seeded run plays.</summary>
public static class Rng
{
    /// <summary>For every draw that can change what happens.</summary>
    public static RandomSource Game { get; set; } = new(0);

    /// <summary>For sparks, flicker, pitch and the like.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(0);

    public static void Seed(int seed)
    {
        Game = new RandomSource(seed);
        Cosmetic = new RandomSource(~seed);
    }
}
