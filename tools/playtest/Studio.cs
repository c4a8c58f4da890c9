/*
 * Launches scripted games into one shared window and passes their error lines on as progress. The
 * caller disposes each game; Dispose here releases only the window.
 */
using Brennlow;
using Desktop;

namespace Playtest;

/// <summary>A window in which scripted games are drawn on demand.</summary>
public sealed class Studio(int width, int height) : IDisposable
{
    public Window Window { get; } = new(new WindowOptions(GameHost.Title) { Windowed = (width, height) });

    public ScriptedGame Launch(Func<Host, Host>? configure = null)
    {
        // Equip comes last, so it receives the host as already configured.
        var game = new ScriptedGame(host => Window.Equip(configure?.Invoke(host) ?? host));
        game.Logged += (level, message) =>
        {
            if (level >= LogLevel.Error)
                Verb.Progress(message);
        };
        Window.Measure();
        return game;
    }

    public void Dispose() => Window.Dispose();
}
