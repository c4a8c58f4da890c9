/*
 * Starts the game from the command line and turns its outcome into an exit code. Play sets the
 * runtime up first, then reads the opening scenes on a worker while this thread opens the window,
 * and joins the two before the game is played. A ContentException on the way becomes a runtime
 * failure, so it leaves by the same shutdown path, which prints the failure and returns 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Brennlow;
using Desktop;

var windowed = new Option<(int, int)?>("--windowed")
{
    Description = "A resizable window, 1280x720 by default, whatever the game asks for.",
    HelpName = "WxH",
    Arity = ArgumentArity.ZeroOrOne,
    CustomParser = result =>
    {
        // A bare --windowed has no token and gives the default size, while --windowed 800x600 goes
        // through ParseSize, whose null becomes a parse error.
        var size = result.Tokens is [var text]
            ? WindowOptions.ParseSize(text.Value)
            : WindowOptions.DefaultSize;
        if (size is null)
            result.AddError("--windowed takes a size such as 1280x720.");
        return size;
    },
};
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where saves and options live.",
    HelpName = "DIR",
};
var scene = new Option<string>("--scene")
{
    Description = "Opens that scene without booting; a floor scene then plays a test game.",
    HelpName = "NAME",
};
var touch = new Option<bool>("--touch")
{
    Description = "Reports a phone platform and feeds the mouse as a finger.",
};
var log = new Option<bool>("--log")
{
    Description = "Prints the engine log, although the game switches it off.",
};

var command = new RootCommand("Brennlow: a wizard climbs a tower of a hundred floors.")
{
    windowed,
    dataDir,
    scene,
    touch,
    log,
};
command.SetAction(Play);
return command.Parse(args).Invoke();

int Play(ParseResult given)
{
    // Subscribed before the host and runtime are set up, so messages from their start can be
    // printed too.
    PrintLog(everything: given.GetValue(log));
    Host host = GameHost.Create(Path.GetFullPath(given.GetValue(dataDir) ?? GameHost.UserFolder));
    Runtime.Start(
        host with
        {
            Platform = given.GetValue(touch) ? PlatformKind.Android : host.Platform,
            SystemLanguage = SystemLanguage.Code,
        }
    );

    ContentFiles.ParseTablesAhead();
    var options = new WindowOptions(GameHost.Title)
    {
        Windowed = given.GetValue(windowed),
        MouseIsFinger = given.GetValue(touch),
        Icon = GameHost.Icon,
        Pictures = [.. ContentFiles.List("", ".png").Select(ContentFiles.Locate).OfType<string>()],
    };

    // Opening the window does not touch the engine, so another thread may have it until then.
    Task<string> firstScene = Task.Run(() => ReadFirstScenes(given.GetValue(scene)));
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    using var window = new Window(options);
    try
    {
        // GetResult waits for the worker and rethrows its exception unwrapped, so a
        // ContentException from reading ahead reaches the catch below.
        Scenes.Load(firstScene.GetAwaiter().GetResult());
        Runtime.Equip(window.Equip);
        window.Play();
    }
    catch (ContentException mistake)
    {
        Runtime.Fail(mistake.Message);
    }

    string? failure = Runtime.Failure;
    Runtime.Shutdown();
    if (failure is not null)
        Console.Error.WriteLine($"{GameHost.Title} cannot go on: {failure}");
    return failure is null ? 0 : 1;
}

static string ReadFirstScenes(string? chosen)
{
    string[] scenes = chosen is null ? [.. Project.Current.Scenes.Take(SceneIndex.Login + 1)] : [chosen];
    Array.ForEach(scenes, Scenes.ReadAhead);
    return scenes[0];
}

static void PrintLog(bool everything) =>
    Log.Written += (level, message) =>
    {
        // && binds tighter than ||: exceptions pass regardless, errors only while the log is
        // enabled, and other levels only with --log.
        if (everything || level == LogLevel.Exception || level == LogLevel.Error && Log.Enabled)
            Console.Error.WriteLine($"[{level}] {message}");
    };

// As if the window had been closed. A second signal ends a game that no longer answers.
static void QuitInGoodOrder(PosixSignalContext signal)
{
    // True suppresses the default termination. The request is read before Quit is called, so that
    // the first signal does not count itself as the second.
    signal.Cancel = !Runtime.QuitRequested;
    Runtime.Quit();
}
