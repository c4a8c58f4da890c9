/*
 * Checks how BGMMgr settles competing requests for music, reading the result from AudioPlayer's
 * current track. A request joins an actor, a track and a priority, and each test withdraws
 * requests one by one to see what takes over.
 */
namespace Tests;

public class MusicPriorityTests : GameTest
{
    const string Floor = "BGM_Map_01";
    const string Fight = "BGM_Mother";
    const string Death = "BGM_Dead_01";

    readonly BGMMgr music = new();

    static string Playing => AudioPlayer.CurrentMusicId;

    [Fact]
    public void Only_a_higher_priority_interrupts_and_the_strongest_left_takes_over()
    {
        AudioPlayer.PlayMusic("BGM_Loading");
        music.PlayBGM(this, Floor, 0);
        // An equal priority does not interrupt: the floor track plays on, and this one waits its
        // turn.
        music.PlayBGM(this, Fight, 0);
        Assert.Equal(Floor, Playing);

        music.PlayBGM(this, Death, 1100);
        Assert.Equal(Death, Playing);

        foreach (var (withdrawn, next) in new[] { (Death, Floor), (Floor, Fight), (Fight, "") })
        {
            music.StopBGM(this, withdrawn);
            Assert.Equal(next, Playing);
        }
    }

    [Fact]
    public void A_track_plays_until_its_last_actor_withdraws()
    {
        var other = new object();
        music.PlayBGM(this, Fight, 5);
        Voice? started = AudioPlayer.CurrentMusic;
        music.PlayBGM(other, Fight, 5);
        // Asking twice does not count twice, so one withdrawal by this actor is enough.
        music.PlayBGM(other, Fight, 5);
        // A request at -1 is no fallback: silence follows once the fight track has lost both its
        // actors.
        music.PlayBGM(this, Floor, -1);

        music.StopBGM(this, Fight);
        Assert.Same(started, AudioPlayer.CurrentMusic);
        music.StopBGM(other, Fight);
        Assert.Equal("", Playing);
    }
}
