namespace Tests;

/// <summary>Base of the test classes that want a fresh engine for each test.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly TestGame game = new();

    public void Dispose() => game.Dispose();
}
