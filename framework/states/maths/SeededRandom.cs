namespace States;

/// <summary>A scope in which the game's draws follow a given seed. Those after it do not.</summary>
public sealed class SeededRandom : IDisposable
{
    const int SeedEnd = 100_000_000;

    /// <summary>The seed of the next scope that is given none.</summary>
    public static int seed;

    readonly int nextSeed = DrawSeed();

    public SeededRandom(int seed) => Rng.Game = new RandomSource(seed);

    /// <summary>Also moves the caller's seed on, so that its scopes form a sequence of their own.</summary>
    public SeededRandom(ref int seed)
        : this(seed) => seed = DrawSeed();

    public SeededRandom()
        : this(ref seed) { }

    public void Dispose() => Rng.Game = new RandomSource(nextSeed);

    static int DrawSeed() => Rng.Game.Range(0, SeedEnd);

    [ClearedAtShutdown]
    static void Clear() => seed = 0;
}
