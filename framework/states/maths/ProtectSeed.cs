namespace States;

/// <summary>A scope after which the game's draws go on as if nothing had been drawn or reseeded in it.</summary>
public sealed class ProtectSeed : IDisposable
{
    static readonly Stack<RandomSource> protectedSources = [];

    readonly RandomSource source = SetAside();

    public static void Protect() => protectedSources.Push(SetAside());

    public static void Restore() => Rng.Game = protectedSources.Pop();

    public void Dispose() => Rng.Game = source;

    // A source cannot be wound back, so a stand-in takes the draws meanwhile.
    static RandomSource SetAside()
    {
        RandomSource original = Rng.Game;
        Rng.Game = new RandomSource(Runtime.Host.Seed + 1 + (int)Clock.Frame);
        return original;
    }

    [ClearedAtShutdown]
    static void Clear() => protectedSources.Clear();
}
