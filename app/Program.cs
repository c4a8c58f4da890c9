using System.CommandLine;
using System.Runtime;
using Brennlow;
using Desktop;

var windowed = new Option<(int, int)?>("--windowed")
{
    Description = "A resizable window, 1280x720 by default, whatever the game asks for.",
    HelpName = "WxH",
    Arity = ArgumentArity.ZeroOrOne,
    CustomParser = result =>
    {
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
    var options = new WindowOptions(GameHost.Title)
    {
        Windowed = given.GetValue(windowed),
        MouseIsFinger = given.GetValue(touch),
        Icon = GameHost.Icon,
    };
    string dataFolder = Path.GetFullPath(given.GetValue(dataDir) ?? GameHost.UserFolder);

    // While the window opens, a spare core compiles the methods that the last launch needed.
    ProfileOptimization.SetProfileRoot(dataFolder);
    ProfileOptimization.StartProfile("launch.profile");

    Host host = GameHost.Create(dataFolder);
    host = host with
    {
        Platform = options.MouseIsFinger ? PlatformKind.Android : host.Platform,
        SystemLanguage = SystemLanguage.Code,
    };

    bool printAll = given.GetValue(log);
    Log.Written += (level, message) =>
    {
        if (printAll || level == LogLevel.Exception || level == LogLevel.Error && Log.Enabled)
            Console.Error.WriteLine($"[{level}] {message}");
    };

    using var window = new Window(options);
    Runtime.Start(window.Equip(host));
    try
    {
        Scenes.Load(given.GetValue(scene) ?? Project.Current.Scenes[0]);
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
