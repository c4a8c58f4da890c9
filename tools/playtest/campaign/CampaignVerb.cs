/*
 * Runs the automatic player from the command line and turns the outcome into a pass or fail with a
 * report. The constructor registers the options; Run reads them into a plan, boots one game to the
 * home screen and hands both to Play. Play drives a Campaign, which keeps the reason it got stuck
 * instead of throwing it, so a run cut short that way still gets its report. A locked Hard takes
 * two campaigns in the same game.
 */
using System.CommandLine;

namespace Playtest;

public sealed class CampaignVerb : Verb
{
    /// <summary>
    /// Campaign stops when its count of cleared floors equals the limit, so this value leaves the
    /// top floor to end the run.
    /// </summary>
    const int EveryFloor = int.MaxValue;

    readonly Option<int> seed;
    readonly Option<Difficulty> difficulty;
    readonly Option<Character> character;
    readonly Option<string> weapon;
    readonly Option<int> floors;
    readonly Option<string?> dataFolder;

    public CampaignVerb()
        : base("campaign", "Plays from boot through the real screens, by input alone.")
    {
        seed = Takes("--seed", 1, "Reproduces a run.");
        difficulty = Takes("--difficulty", Difficulty.Normal, "A locked Hard is first earned on Normal.");
        character = Takes("--character", Character.Wizard, "The hero.");
        weapon = Takes("--weapon", SkillNames.FireBall, "The weapon that gets most of the skill points.");
        weapon.AcceptOnlyFromAmong([.. Player.DefaultSkills]);
        floors = Takes("--floors", EveryFloor, "Stops after this many floors.");
        dataFolder = Takes<string?>("--data-dir", null, "Keeps the saves here, for a later run to find.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        using var game = new ScriptedGame(host =>
            host with
            {
                Seed = given.GetValue(seed),
                DataFolder = given.GetValue(dataFolder) ?? host.DataFolder,
            }
        );
        var plan = new CampaignPlan(
            given.GetValue(seed),
            given.GetValue(difficulty),
            given.GetValue(character),
            given.GetRequiredValue(weapon),
            given.GetValue(floors)
        );

        game.Logged += ShowErrors;
        game.Device = DeviceKind.Pad;
        game.BootToHome();
        if (plan.Difficulty == Difficulty.Hard && !SaveMgr.LoadEnableHard())
        {
            Progress("Hard is locked: clearing the tower on Normal first.");
            // The given floor limit is dropped here, since a run with --floors 3 could stop below
            // the top. If this run does not pass, its own report is returned and Hard is not
            // tried.
            var earning = Play(game, plan with { Difficulty = Difficulty.Normal, Floors = EveryFloor });
            if (!earning.Passed)
                return earning;
        }
        return Play(game, plan);
    }

    static void ShowErrors(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            Progress($"error: {line}");
    }

    static (bool Passed, object Report) Play(ScriptedGame game, CampaignPlan plan)
    {
        var campaign = new Campaign(game, plan);
        campaign.FloorCleared += floor => Progress(floor.ToString());
        campaign.Play();

        Progress(RegionTable.Of(campaign.Cleared));
        if (campaign.Stuck is { } reason)
            Progress($"stuck: {reason}");
        // Deaths alone, or stopping before the credits, do not fail a run; getting stuck or a
        // recorded error does. Level falls back to 1 when no floor was cleared.
        return (
            campaign.Stuck is null && game.Errors is [],
            new
            {
                FloorsCleared = campaign.Cleared.Count,
                campaign.Ended,
                campaign.Deaths,
                Stuck = campaign.Stuck is null ? 0 : 1,
                Errors = game.Errors.Count,
                Level = campaign.Cleared.LastOrDefault()?.Level ?? 1,
                GameMinutes = Math.Round(campaign.Cleared.Sum(floor => floor.Minutes), 1),
            }
        );
    }
}
