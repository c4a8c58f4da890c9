using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>The engine's life: a host starts it, steps it once a frame, draws if it likes, and shuts it down.</summary>
public static class Runtime
{
    static Host? host;
    static int mainThread;

    public static Host Host => host ?? throw new InvalidOperationException("the engine is not running");
    public static bool IsRunning => host is not null;
    public static bool OnMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>Set once the game wants the host to stop.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, for the host to tell the user.</summary>
    public static string? Failure { get; private set; }

    public static void Start(Host settings)
    {
        if (host is not null)
            throw new InvalidOperationException("the engine is already running");

        // Numbers are read and written alike on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        host = settings;
        mainThread = Environment.CurrentManagedThreadId;
        Rng.Seed(settings.Seed);
    }

    /// <summary>Lets the host add, before the first frame, what was not ready at the start.</summary>
    public static void Equip(Func<Host, Host> add) => host = add(Host);

    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Log.Guard(Scenes.Advance);
        FramePasses.RunFirstFrames();
        Pointers.Advance();

        if (Clock.FrameTime > 0)
        {
            AnimationController.AdvanceAll(withPhysics: true);
            FramePasses.Run(Callback.PhysicsStep);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        FramePasses.Run(Callback.Frame);
        Routines.Resume(RoutinePhase.NextFrame);
        Routines.Resume(RoutinePhase.Timed);
        ScheduledCalls.RunDue();
        AnimationController.AdvanceAll(withPhysics: false);
        if (Clock.FrameTime > 0)
            RouteAgent.MoveAll(Clock.FrameTime);

        FramePasses.Run(Callback.LateFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);

        Mixer.Advance();
        Disposal.DestroyDue();
        Canvases.Arrange();
        Roster.CloseAllGaps();
    }

    /// <summary>For the host, when the window is put away or comes back.</summary>
    public static void SetPaused(bool paused) => Tell(paused ? Callback.AppPause : Callback.AppResume);

    public static void Quit() => QuitRequested = true;

    /// <summary>Quits because the game cannot go on.</summary>
    public static void Fail(string reason)
    {
        Failure ??= reason;
        Quit();
    }

    public static void Shutdown()
    {
        Tell(Callback.AppQuit);
        World.DestroyAll(keptToo: true);
        Log.Guard(PrefsStore.Flush);

        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        IEnumerable<MethodInfo> clearers = KnownTypes
            .All.SelectMany(type => type.GetMethods(Static))
            .Where(method => method.IsDefined(typeof(ClearedAtShutdownAttribute)));
        foreach (MethodInfo clear in clearers.ToArray())
            clear.Invoke(null, null);

        host = null;
        Failure = null;
        QuitRequested = false;
    }

    static void Tell(Callback callback)
    {
        foreach (SceneComponent component in World.Each<SceneComponent>())
            component.Run(callback);
    }
}
