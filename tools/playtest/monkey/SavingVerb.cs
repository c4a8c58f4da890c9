using System.CommandLine;
using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Saves a run over and over, for a script that kills the process at any moment. Each launch first continues the
/// run that it finds and tells how much gold that run holds: a whole save holds what was last said to be saved,
/// or what was being saved when the process died.
/// </summary>
public sealed class SavingVerb : Verb
{
    readonly Option<string> dataDir;
    readonly Option<float> seconds;

    public SavingVerb()
        : base("saving", "Continues the run in a folder, then saves it again and again until it is killed.")
    {
        dataDir = Takes("--data-dir", "", "The folder of the saves; kept from one launch to the next.");
        seconds = Takes("--seconds", 5f, "How long it saves before it quits by itself.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        string folder = given.GetValue(dataDir) is { Length: > 0 } dir
            ? Path.GetFullPath(dir)
            : throw new ArgumentException("saving needs --data-dir");
        using var game = new ScriptedGame(host => host with { DataFolder = folder });
        game.BootToHome();

        bool found = SaveMgr.Exist(0);
        bool damaged =
            SaveMgr.IsDamaged(0) || SaveStore.Open("option").IsDamaged || SaveStore.Default.IsDamaged;
        if (found && !damaged)
            game.ContinueGame();
        else if (!found)
            game.StartNewGame();
        int gold = Player.Instance.InventoryMgr.Gold;
        Progress($"found {(found ? gold : -1)}");

        var (saves, failures) = damaged ? (0, 0) : SaveAgainAndAgain(given.GetValue(seconds));
        return (
            !damaged && failures == 0 && game.Errors.Count == 0,
            new
            {
                found,
                damaged,
                gold,
                saves,
                failures,
                errors = game.Errors.Count,
            }
        );
    }

    /// <summary>
    /// Each save adds a coin, so the gold counts the saves, and the options change with it. Only a save that
    /// reached the disk is told as saved.
    /// </summary>
    static (int Saves, int Failures) SaveAgainAndAgain(float seconds)
    {
        Player run = Player.Instance;
        long start = Stopwatch.GetTimestamp();
        int saves = 0;
        int failures = 0;
        bool failed = false;
        SaveStore.WriteFailed += _ => failed = true;
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            failed = false;
            run.InventoryMgr.AddGold(1);
            OptionMgr.SetAimCorrection(run.InventoryMgr.Gold % 2 == 1);
            run.Save();
            Progress($"{(failed ? "failed" : "saved")} {run.InventoryMgr.Gold}");
            if (failed)
                failures++;
            else
                saves++;
        }
        return (saves, failures);
    }
}
