namespace Playtest;

public sealed partial class Monkey
{
    const int Unlimited = 1_000_000;
    const float LaunchChance = 0.006f;
    const float PhoneChance = 0.3f;
    const float PreparedChance = 0.8f;

    /// <summary>Long enough for the automatic player to clear most floors, or to know that it cannot.</summary>
    const int LongClimb = 5000;

    static readonly string[] Languages = ["en", "ko", "ja"];

    /// <summary>What to do next, and for how many frames at most.</summary>
    (Action Stretch, int Frames) ChooseStretch()
    {
        if (dice.Chance(LaunchChance))
            return (Launch, Unlimited);

        // Left to chance, a run would be spent in the first room and would never see a result or a shop.
        return (Sight.IsPlaying, dice.Value()) switch
        {
            (true, < 0.02f) => (Climb, LongClimb),
            (true, < 0.22f) => (Climb, dice.Range(30, 700)),
            (true, < 0.34f) => (StrikeDown, dice.Range(1, 60)),
            (true, < 0.44f) => (SkipToExit, dice.Range(1, 60)),
            (true, < 0.52f) => (Rummage, dice.Range(50, 600)),
            (false, < 0.25f) => (paws.Dwell, dice.Range(10, 250)),
            (_, < 0.70f) => (paws.Babble, dice.Range(1, 150)),
            (_, < 0.90f) => (paws.Poke, dice.Range(10, 250)),
            _ => (FindWayOut, Unlimited),
        };
    }

    /// <summary>Quits wherever the game is, and starts it again on some other machine.</summary>
    void Launch()
    {
        Launches++;
        if (dice.Chance(PreparedChance))
        {
            game.Relaunch();
            PreparedRun.Save(dice);
            ledger.Note();
        }

        game.Relaunch(host =>
            host with
            {
                Seed = dice.Range(0, int.MaxValue),
                Platform = dice.Chance(PhoneChance) ? PlatformKind.Android : PlatformKind.Linux,
                SystemLanguage = dice.Pick(Languages),
            }
        );
        ledger.Close();
        Scenes.Load(SceneIndex.Boot);
    }

    void FindWayOut() => new WayOut(game, paws, dice).Find();

    /// <summary>Hands the pad to the automatic player.</summary>
    void Climb()
    {
        paws.LetGo();
        Input.Feed.Pads(1);
        game.Device = DeviceKind.Pad;
        game.FrameTime = dice.Range(1 / 60f, Paws.LongestFrame);
        var build = new Build(dice.Pick(Player.DefaultSkills));
        new Adventurer(game, build, dice) { RunsErrands = false }.PlayWhile(() => Sight.IsPlaying);
    }

    /// <summary>Goes to the bag's grid, which noise seldom stays in for long enough to sell.</summary>
    void Rummage()
    {
        const float PauseSeconds = 0.4f;
        paws.LetGo();
        game.Device = DeviceKind.Keyboard;
        game.FrameTime = Paws.LongestFrame;
        game.Press("Options");
        for (int tabs = 0; tabs < Enum.GetValues<UI_Character.Contents>().Length; tabs++)
        {
            game.Run(PauseSeconds);
            game.Press(Sight.View is "Menu/Inven" or "Menu/Grid" ? "A" : "R1");
        }
        paws.Dwell();
    }

    /// <summary>A blow that may fall in any frame, whatever the player is pressing.</summary>
    void StrikeDown()
    {
        GameControl.GetPlayer()?.KillMyself();
        paws.Babble();
    }

    void SkipToExit()
    {
        GameMgr.Instance?.EndDungeon();
        paws.Babble();
    }
}
