using Brennlow;

namespace Playtest;

/// <summary>
/// The real game on a clock that is stepped by hand, with input fed in where a player's arrives and with
/// saves of its own. The engine is static, so only one can be alive at a time.
/// </summary>
public partial class ScriptedGame : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("brennlow-").FullName;
    Host host;

    /// <param name="configure">Changes what the engine is told: seed, platform, language and so on.</param>
    public ScriptedGame(Func<Host, Host>? configure = null)
    {
        host = GameHost.Create(Path.Combine(scratch, "data")) with { Seed = 1 };
        host = host with { ContentFolders = [ExtraContentFolder, .. host.ContentFolders] };
        host = configure?.Invoke(host) ?? host;
        Start();
    }

    /// <summary>Raised for every line of the engine log.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Raised after every frame, which is when a window would draw.</summary>
    public event Action? Stepped;

    /// <summary>Seconds of real time that each step stands for.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The errors and exceptions in the log so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Files in here hide those of the same name in the game's content.</summary>
    protected string ExtraContentFolder => Path.Combine(scratch, "content");

    /// <summary>Quits and launches again, with only the saves carried over.</summary>
    /// <param name="configure">Changes what the engine is told from now on.</param>
    public void Relaunch(Func<Host, Host>? configure = null)
    {
        Runtime.Shutdown();
        host = configure?.Invoke(host) ?? host;
        Start();
    }

    /// <summary>Opens a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds or the time is up, and says whether it holds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int left = Maths.Round(seconds / FrameTime); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Presses a key or button for one frame and lets go in the next.</summary>
    public void Press(Key key)
    {
        Input.Feed.Key(key, down: true);
        Step();
        Input.Feed.Key(key, down: false);
        Step();
    }

    public void Click(Vec2 point)
    {
        Input.Feed.Mouse(point);
        Step();
        Press(Key.MouseLeft);
    }

    public void Tap(Vec2 point)
    {
        Input.Feed.Touch(0, point, down: true);
        Step();
        Input.Feed.Touch(0, point, down: false);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Shutdown();
        Directory.Delete(scratch, recursive: true);
    }

    void Start()
    {
        Runtime.Start(host);
        Log.Written += (level, message) =>
        {
            if (level >= LogLevel.Error)
                Errors.Add(message);
            Logged?.Invoke(level, message);
        };
    }
}
