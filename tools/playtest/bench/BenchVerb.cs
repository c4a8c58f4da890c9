using System.CommandLine;
using System.Diagnostics;
using Desktop;

namespace Playtest;

/// <summary>Reports what the game costs. Times depend on the machine, so only errors and thin crowds fail it.</summary>
public sealed class BenchVerb : Verb
{
    const int Monsters = 60;
    const int Shots = 300;
    const int Builds = 9;

    static readonly GraphicsLevel[] Levels = [GraphicsLevel.High, GraphicsLevel.Low];

    /// <summary>Long enough for the pools to fill, the monsters to close in and the hot code to be optimised.</summary>
    const int SettlingFrames = 360;

    readonly Option<bool> window;
    readonly Option<int> frames;
    readonly Option<int> seed;

    public BenchVerb()
        : base(
            "bench",
            "Measures a quiet floor, a crowd fight, four times that crowd and a floor's building."
        )
    {
        window = Takes("--window", false, "Also draws the crowd fight at 1280x720, on High and on Low.");
        frames = Takes("--frames", 900, "How many frames each measurement takes.");
        seed = Takes("--seed", 1, "Reproduces a run.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        int length = Math.Max(given.GetValue(frames), 1);
        Func<Host, Host> seeded = host => host with { Seed = given.GetValue(seed) };
        var report = new BenchReport();

        // First, so that the resident memory is that of one game and not of the other measurements.
        if (given.GetValue(window))
            MeasureDrawing(report, seeded, length);

        using (var game = new ScriptedGame(seeded))
        {
            Enter(game);
            WarmUp(game);
            OpenLargestFloor(game);
            game.Step(SettlingFrames);
            report.AddQuiet(Tell("quiet floor", FrameCosts.Measure(length, () => game.Step())));
            report.AddCrowd(Fight("crowd", game, times: 1, length));
            report.AddCrowd4x(Fight("four times the crowd", game, times: 4, length));
            report.FloorBuildMs = BuildMilliseconds(game);
            (report.HeapMegabytesAtFloor20, report.HeapMegabytesAtTop) = ClimbMegabytes(game);
            report.AddErrors(game);
        }

        bool keptUp =
            report is
            { Monsters: >= Monsters, Shots: >= Shots, Monsters4x: >= 4 * Monsters, Shots4x: >= 4 * Shots };
        return (keptUp && report.Errors == 0, report);
    }

    static void MeasureDrawing(BenchReport report, Func<Host, Host> seeded, int length)
    {
        using var studio = new Studio(WindowOptions.DefaultSize.Width, WindowOptions.DefaultSize.Height);
        using ScriptedGame game = studio.Launch(seeded);
        game.Stepped += studio.Window.DrawAndWait;
        Enter(game);
        foreach (GraphicsLevel level in Levels)
        {
            OptionMgr.SetGraphicsLevel(level);
            report.AddDrawn(level, Fight($"crowd on {level}", game, times: 1, length), studio.Window);
        }
        report.LevelChangeMs = LevelChangeMilliseconds(game);
        report.AddErrors(game);
    }

    /// <summary>The frames in which the level goes back up and down again, as the settings panel does it.</summary>
    static double LevelChangeMilliseconds(ScriptedGame game)
    {
        double slowest = 0;
        foreach (GraphicsLevel level in Levels)
        {
            OptionMgr.SetGraphicsLevel(level);
            slowest = Math.Max(
                slowest,
                Tell($"the frame that turns to {level}", FrameCosts.Measure(1, () => game.Step())).WorstMs
            );
        }
        return slowest;
    }

    static void Enter(ScriptedGame game)
    {
        game.StartRun();
        OpenLargestFloor(game);
    }

    /// <summary>
    /// The runtime first compiles code quickly and recompiles what runs often. A fight that is not measured runs the
    /// hot code often enough, so that the measurements see what a player sees after the first seconds.
    /// </summary>
    static void WarmUp(ScriptedGame game)
    {
        var crowd = new Crowd(4 * Monsters, 4 * Shots);
        for (int i = 0; i < 2 * SettlingFrames; i++)
        {
            crowd.Replenish();
            game.Step();
        }
    }

    static void OpenLargestFloor(ScriptedGame game)
    {
        Input.Feed.Stick(Stick.Right, Vec2.Zero);
        SDataDungeonMgr table = SystemDataMgr.Instance.DungeonMgr;
        game.OpenFloor(
            Enumerable.Range(1, table.GetTopFloor()).MaxBy(floor => (table.Find(floor)?.NumRoom, floor))
        );
        game.AwaitPlay();
    }

    static (FrameCosts, Crowd) Fight(string name, ScriptedGame game, int times, int length)
    {
        var crowd = new Crowd(times * Monsters, times * Shots);
        FrameCosts.Measure(SettlingFrames, Frame);
        FrameCosts costs = Tell(name, FrameCosts.Measure(length, Frame));
        if (GameMgr.Instance is not { IsSuspended: false })
            game.Errors.Add($"{name}: the floor stood still");
        return (costs, crowd);

        void Frame()
        {
            crowd.Replenish();
            crowd.TakeCensus();
            game.Step();
        }
    }

    /// <summary>The median of several builds, each of a new layout.</summary>
    static double BuildMilliseconds(ScriptedGame game)
    {
        OpenLargestFloor(game);
        var milliseconds = new double[Builds];
        for (int i = 0; i < Builds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            GameMgr.Instance?.BuildDungeon();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Math.Round(milliseconds.Order().ElementAt(Builds / 2), 1);
    }

    /// <summary>The managed heap after floor 20 and after the top floor, with every floor opened on the way.</summary>
    static (double AtFloor20, double AtTop) ClimbMegabytes(ScriptedGame game)
    {
        const int Early = 20;
        double early = 0;
        for (int floor = 1; floor <= SystemDataMgr.Instance.DungeonMgr.GetTopFloor(); floor++)
        {
            game.OpenFloor(floor);
            game.AwaitPlay();
            if (floor == Early)
                early = HeapMegabytes();
        }
        return (early, HeapMegabytes());
    }

    static double HeapMegabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);

    static FrameCosts Tell(string name, FrameCosts costs)
    {
        Progress($"{name}: {costs}");
        return costs;
    }
}
