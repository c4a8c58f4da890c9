/*
 * Checks the limits, volumes and lifetimes of sounds. The constructor writes a small catalogue and
 * an empty scene before each test. The tests then play sounds by id and look at the returned
 * voices, or ask AudioPlayer by id where a SoundCue did the playing.
 */
namespace Tests;

public class AudioPlayerTests : GameTest
{
    const string Blast = "Explosion";
    const string Hiss = "FrostJet_Loop";
    const string Tune = "BGM_Home";

    public AudioPlayerTests()
    {
        game.Write(
            "Audio/Catalogue.yaml",
            """
            type: AudioCatalogue
            categories:
              BGM: { BGM_Home: { loop: true, volume: 0.5 } }
              Player: { Explosion: { maxVoices: 2, minInterval: 0.04 }, FrostJet_Loop: { loop: true } }
            """
        );
        game.Write("Scenes/Empty.yaml", "children:");
    }

    [Fact]
    public void A_crowd_of_one_sound_is_thinned_in_time_and_in_number()
    {
        Voice? first = AudioPlayer.Play(Blast);
        // Refused because no time has passed and minInterval asks for 0.04 seconds between two
        // starts.
        Assert.Null(AudioPlayer.Play(Blast));

        game.Step(3);
        Voice? second = AudioPlayer.Play(Blast);
        game.Step(3);
        // With maxVoices at 2, this third start takes the place of the oldest voice.
        AudioPlayer.Play(Blast);

        Assert.Equal((false, true), (first?.IsPlaying, second?.IsPlaying));
    }

    [Fact]
    public void Volume_and_pause_keep_to_their_category_and_a_new_scene_drops_what_was_paused()
    {
        Voice music = AudioPlayer.PlayMusic(Tune)!;
        Voice hiss = AudioPlayer.Play(Hiss)!;
        AudioPlayer.SetCategoryVolume("BGM", 0.5f);
        AudioPlayer.PauseCategory("Player");
        // The music has 0.5 from the catalogue times 0.5 from its category, so 0.25; the hiss has
        // neither and stays at 1.
        Assert.Equal((0.25f, false, 1f, true), (music.Volume, music.Paused, hiss.Volume, hiss.Paused));

        game.Open("Empty");
        Assert.Equal((Tune, true), (AudioPlayer.CurrentMusicId, hiss.IsOver));
    }

    [Fact]
    public void A_cue_sounds_once_at_each_switch_on_that_lasts_into_a_frame()
    {
        WorldObject source = game.Spawn($"{{ SoundCue: {Hiss} }}");
        game.Step(2);
        Assert.True(AudioPlayer.IsPlaying(Hiss));

        AudioPlayer.Stop(Hiss);
        game.Step(2);
        Assert.False(AudioPlayer.IsPlaying(Hiss));

        // Off and on between two frames still counts as a new switch on, so the cue sounds again.
        source.IsOn = false;
        source.IsOn = true;
        game.Step(2);
        Assert.True(AudioPlayer.IsPlaying(Hiss));

        // As a pool makes its objects.
        AudioPlayer.Stop(Hiss);
        source.IsOn = false;
        source.IsOn = true;
        source.IsOn = false;
        game.Step(2);
        Assert.False(AudioPlayer.IsPlaying(Hiss));
    }

    [Fact]
    public void A_loop_follows_its_object_and_ends_with_it()
    {
        var source = new WorldObject("Source");
        Voice hiss = AudioPlayer.Play(Hiss, source.Node)!;
        source.Node.Position = Vec3.Right;
        game.Step();
        Assert.Equal(Vec3.Right, hiss.Position);

        source.IsOn = false;
        // The voice need not end on the very next frame, only within 0.2 seconds.
        game.Await(() => hiss.IsOver, seconds: 0.2f);
    }
}
