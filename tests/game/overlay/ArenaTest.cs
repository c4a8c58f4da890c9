namespace Tests;

/// <summary>The arena as it starts, with the hero safe in the antechamber.</summary>
public abstract class ArenaTest : IDisposable
{
    protected readonly TestGame game;

    protected ArenaTest(Func<Host, Host>? configure = null)
    {
        game = new TestGame(configure);
        game.OpenArena();
    }

    protected static UnitPlayer Hero => GameControl.GetPlayer()!;

    public void Dispose() => game.Dispose();

    /// <summary>Every text on the screen that is not faded out.</summary>
    protected static List<string> Texts() =>
        [
            .. Canvases
                .Elements.ToArray()
                .Where(element => element.Tint.A > 0.9f)
                .Select(element => element.Rect.Get<UiText>()?.Text)
                .OfType<string>(),
        ];

    protected void AwaitText(string text, float seconds = 5) =>
        game.Await(() => Texts().Contains(text), seconds, text);
}
