/*
 * Covers two kinds of reward: achievements for floors reached, and adverts watched for a prize.
 * The achievement tests sign in first, because AchievementMgr is initialised from the sign-in
 * callback, and then report a finished floor. The advert tests call StartAdverts and gather each
 * reply in the answers list, whose order and length show that every accepted request is answered
 * once.
 */
namespace Tests;

public sealed class RewardTests : GameTest
{
    readonly List<bool> answers = [];

    [Fact]
    public void Floor_achievements_complete_up_to_the_floor_and_survive_a_relaunch()
    {
        SignIn();
        AchievementMgr.OnEndDungeon(7);
        Assert.Equal(["floor1", "floor5"], Completed());

        game.Relaunch();
        SignIn();
        // Drops earlier output, so that the check sees only what is announced now. Floors 1 and 5
        // were completed before the relaunch and must not be announced again.
        game.Lines.Clear();
        AchievementMgr.OnEndDungeon(12);
        Assert.Equal(["achievement completed id = floor10"], game.Lines);

        AchievementMgr.ShowUI();
        Assert.Equal(3, World.FindAll<AchievementRow>().Count(row => row.CompleteMark!.IsOn));
        Assert.Equal("3 / 12", World.Find<AchievementScreen>()!.Tally!.Text);
        game.Click("Close");
        game.Await(() => ViewSystem.CurrentPopup is null);
    }

    [Fact]
    public void A_badly_named_achievement_is_skipped_and_the_others_work()
    {
        // Case and spaces in a name do not matter, so Floor2 and FLOOR 3 both count. Basement
        // holds no floor number and can never complete.
        game.Write("Tables/Achievements.csv", "Id,Name\na,Floor2\nb,Basement\nc,FLOOR 3\n");
        SignIn();

        AchievementMgr.OnEndDungeon(100);

        Assert.Equal(["a", "c"], Completed());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Staying_earns_the_reward_and_skipping_does_not_with_one_answer_each(bool skip, bool earned)
    {
        StartAdverts();
        // Adverts have to run to their end while the game itself is paused.
        Clock.TimeScale = 0;
        // The second round shows that a finished advert does not block the next.
        for (int round = 0; round < 2; round++)
        {
            AdvertiseMgr.Instance.Show(force: true, when_fail: false, answers.Add);
            // Ignored while the first is pending: its callback must not run, not even with a
            // refusal.
            AdvertiseMgr.Instance.Show(force: true, when_fail: false, _ => Assert.Fail("one was pending"));
            game.Run(2.5f);
            // After 2.5 s there is no reply yet, so the count still equals the number of earlier
            // rounds.
            Assert.Equal(round, answers.Count);
            if (skip)
                game.Click("Skip");
            game.Run(1.5f);
        }

        Assert.Equal([earned, earned], answers);
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Theory]
    [InlineData("Adverts.yaml", "type: RewardAdSettings")]
    [InlineData("UI/Popups/RewardCard.yaml", "Popup: { autoHide: 0.1 }")]
    public void A_request_that_cannot_be_shown_is_refused_without_waiting_for_its_notice(
        string file,
        string text
    )
    {
        game.Write(file, text);
        StartAdverts();

        AdvertiseMgr.Instance.Show(force: true, when_fail: false, answers.Add);
        game.Step(2);
        AdvertiseMgr.Instance.Show(force: false, when_fail: false, answers.Add);

        // The forced request is refused, while the unforced one is granted without an advert. Both
        // replies are in while the notice is still on screen.
        Assert.Equal([false, true], answers);
        Assert.Contains(World.FindAll<UiText>(), label => label.Text == Localizer.Translate("Notice_NoAD"));
    }

    static void SignIn() => AchievementService.SignIn(_ => AchievementMgr.Init());

    static IEnumerable<string> Completed() =>
        Assets
            .Require<AchievementList>(AchievementList.FileName)
            .Items.Where(a => a.IsComplete)
            .Select(a => a.Id);

    void StartAdverts()
    {
        AdvertiseMgr.Instance.Init();
        game.Step(2);
    }
}
