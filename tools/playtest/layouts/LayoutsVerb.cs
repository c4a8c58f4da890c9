/*
 * Builds the table's generated floors over and over, times each build, and has FloorSurvey look
 * for places that cannot be reached and doors that are blocked. Floors without generated rooms are
 * opened and surveyed once, without a timed build. Both paths go through Survey, which adds to one
 * Report that decides whether the run passes.
 */
using System.CommandLine;
using System.Diagnostics;
using Brennlow;

namespace Playtest;

public sealed class LayoutsVerb : Verb
{
    readonly Option<int> count;
    readonly Option<int> seed;

    public LayoutsVerb()
        : base(
            "layouts",
            "Builds floors across the table and walks from the start to every room, chest and exit."
        )
    {
        count = Takes("--count", 200, "How many floors to build.");
        seed = Takes("--seed", 1, "Reproduces a run.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        using var game = new ScriptedGame(host => host with { Seed = given.GetValue(seed) });
        var report = new Report();
        // Subscribed before the run starts, so that warnings from its first floor count too.
        // Rebuilds are reported but do not fail the run.
        game.Logged += (_, line) => report.Rebuilds += line == NormalQuestMgr.RebuildWarning ? 1 : 0;
        game.StartRun();

        SDataDungeonMgr table = SystemDataMgr.Instance.DungeonMgr;
        SDataDungeon[] rows =
        [
            .. Enumerable.Range(1, table.GetTopFloor()).Select(table.Find).OfType<SDataDungeon>(),
        ];
        SDataDungeon[] generated = Array.FindAll(rows, row => row.NumRoom > 0);
        int total = given.GetValue(count);
        // Spreads the builds evenly over the rows by integer division: with 200 builds and 50
        // rows, i = 0 to 3 give row 0 and i = 4 to 7 give row 1. With 10 builds, only every fifth
        // row is used. Grouping lets each floor's scene be opened once for all its builds.
        foreach (
            var builds in Enumerable.Range(0, total).GroupBy(i => generated[i * generated.Length / total])
        )
        {
            game.OpenFloor(builds.Key.Floor);
            foreach (int _ in builds)
                BuildAgain(report);
            // These are running totals for the whole run, not figures for this floor.
            Progress($"floor {builds.Key.Floor}: {report.Built} built, {report.Unreachable} unreachable");
        }

        foreach (SDataDungeon hall in rows.Except(generated).Where(HasScene))
        {
            game.OpenFloor(hall.Floor);
            Survey(report);
            report.Halls++;
        }

        // Each message is printed once, but the count below includes repeats.
        game.Errors.Distinct().ToList().ForEach(Progress);
        report.Errors = game.Errors.Count;
        return (report is { Unreachable: 0, BlockedDoors: 0, Errors: 0 }, report);
    }

    /// <summary>A missing scene is for the content check to report.</summary>
    static bool HasScene(SDataDungeon row) => Assets.Load(Scenes.Folder + row.SceneName) is not null;

    /// <summary>Opening the scene has built it once already, so these builds are warm. Each has its retries in it.</summary>
    static void BuildAgain(Report report)
    {
        // Only the build is timed; the survey comes after the clock is read.
        long start = Stopwatch.GetTimestamp();
        GameMgr.Instance?.BuildDungeon();
        report.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Survey(report);
    }

    static void Survey(Report report)
    {
        var survey = FloorSurvey.OfCurrentFloor();
        report.Unreachable += survey.Unreachable.Count;
        report.BlockedDoors += survey.BlockedDoors.Count;
        // The seed told here comes from the layout builder's config, not from the --seed option.
        foreach (string finding in survey.Unreachable.Concat(survey.BlockedDoors))
            Progress($"floor {GameMgr.Instance?.floor}, seed {survey.Seed}: {finding}");
    }

    sealed class Report
    {
        readonly List<double> milliseconds = [];

        public int Built => milliseconds.Count;
        public int Halls { get; set; }
        public int Rebuilds { get; set; }
        public int Unreachable { get; set; }
        public int BlockedDoors { get; set; }
        public int Errors { get; set; }
        /// <summary>
        /// For an even count this is the upper of the two middle values: of 200 builds, the one at
        /// index 100. Without builds it is 0.
        /// </summary>
        public double MedianMs => Math.Round(milliseconds.Order().ElementAtOrDefault(Built / 2), 1);
        /// <summary>
        /// Max throws on an empty list of doubles, so DefaultIfEmpty puts in a 0.
        /// </summary>
        public double WorstMs => Math.Round(milliseconds.DefaultIfEmpty().Max(), 1);

        public void Add(double buildMilliseconds) => milliseconds.Add(buildMilliseconds);
    }
}
