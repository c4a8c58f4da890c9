/*
 * Follows the way from the top floor's result through the credits to Home, where a notice for the
 * difficulty appears once. Clearing on Normal unlocks Hard; clearing on Easy does not.
 */
namespace Tests;

public class EndingTests : GameTest
{
    [Theory]
    [InlineData(Difficulty.Normal, false, true)]
    [InlineData(Difficulty.Easy, true, false)]
    public void The_top_of_a_one_floor_tower_leads_through_the_credits_to_a_notice_that_shows_once(
        Difficulty difficulty,
        bool skips,
        bool unlocksHard
    )
    {
        game.Device = DeviceKind.Pad;
        game.FrameTime = 0.05f;
        string[] floors = File.ReadAllLines(Path.Combine(Define.TableFolder, "Floors.csv"));
        // Two lines of the table are kept, which makes floor 1 the top.
        game.Write("Tables/Floors.csv", string.Join('\n', floors[..2]));
        game.StageFloor(floor: 1, difficulty);
        GameMgr.Instance!.EndDungeon();
        game.LeaveResult();
        game.Await(() => AudioPlayer.IsPlaying("BGM_Ending"));
        if (skips)
            game.Use("Skip", "B");

        // Skipped credits must end within 2 seconds; otherwise they play out.
        game.Await(() => Scenes.Current == "Home", seconds: skips ? 2 : 90);
        game.Await(() => ViewSystem.CurrentPopup is not null, seconds: 2);
        Assert.False(AudioPlayer.IsPlaying("BGM_Ending"));
        Assert.Equal(
            Localizer.Translate("Notice_Clear" + difficulty),
            ViewSystem.CurrentPopup!.Owner.Label("Message")!.Text
        );
        Assert.Equal(unlocksHard, SaveMgr.LoadEnableHard());

        game.Open("Home");
        // Waits longer than the notice took before.
        game.Run(3);
        Assert.Null(ViewSystem.CurrentPopup);
    }
}
