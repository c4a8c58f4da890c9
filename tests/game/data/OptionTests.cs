/*
 * Checks the options as they are chosen on a first start, kept over a restart and read from a
 * spoiled file. Each test prepares a host or an option file, calls OptionMgr.Init, and then looks
 * at both the stored options and their effect on display, sound and language.
 */
namespace Tests;

public class OptionTests
{
    /// <summary>
    /// The cases sit on both sides of the limits at 3072 and 6144 megabytes. The graphics tier
    /// scales the level's own figure: Mid draws at 0.85 on tier 2, and at half of that, 0.425, on
    /// tier 0. A language without texts gives English.
    /// </summary>
    [Theory]
    [InlineData(3071, "ja", 2, GraphicsLevel.Low, "日本語", 0.7f)]
    [InlineData(3072, "ko", 2, GraphicsLevel.Mid, "한국어", 0.85f)]
    [InlineData(6143, "de", 0, GraphicsLevel.Mid, "English", 0.425f)]
    [InlineData(6144, "en", 1, GraphicsLevel.High, "English", 0.75f)]
    public void The_first_start_suits_the_machine(
        int megabytes,
        string code,
        int tier,
        GraphicsLevel level,
        string language,
        float scale
    )
    {
        using var game = new TestGame(host =>
            host with
            {
                MemoryMegabytes = megabytes,
                SystemLanguage = code,
                GraphicsTier = tier,
            }
        );
        ProfileTest.Boot();

        OptionMgr.Init();

        Assert.Equal(
            (level, language, 30),
            (OptionMgr.GraphicsLevel, Localizer.CurrentLanguage, Display.TargetFrameRate)
        );
        Assert.Equal(level != GraphicsLevel.Low, OptionMgr.ParticleLight);
        Assert.Equal(scale, Display.RenderScale, tolerance: 0.002f);
    }

    [Fact]
    public void Options_survive_a_restart_and_take_effect()
    {
        using var game = new TestGame();
        OptionMgr.Init();
        OptionMgr.SetGraphicsLevel(GraphicsLevel.Mid);
        OptionMgr.SetFrame30(false);
        OptionMgr.SetBGM(false);
        OptionMgr.SetLanguage("한국어");
        OptionMgr.SetAimCorrection(false);

        // Relaunching and starting again makes Init take the options from disk, not from memory.
        game.Relaunch();
        ProfileTest.Boot();
        OptionMgr.Init();

        Assert.Equal(
            (0.85f, 60, false),
            (Display.RenderScale, Display.TargetFrameRate, OptionMgr.AimCorrection)
        );
        // Music that is switched off still gets a player, at volume 0.
        Assert.Equal(0, AudioPlayer.PlayMusic("BGM_Home")?.Volume);
        Assert.Equal("골드", Localizer.Translate("Gold"));

        Display.Resize(2560, 1440);
        OptionMgr.SetGraphicsLevel(GraphicsLevel.High);
        Assert.Equal(1, Display.RenderScale);
    }

    [Fact]
    public void A_damaged_option_falls_back_and_an_unknown_language_is_kept_for_later()
    {
        using var game = new TestGame();
        // Nothing has been saved yet, so the folder is made before the file is written.
        Directory.CreateDirectory(Runtime.Host.DataFolder);
        File.WriteAllText(
            Path.Combine(Runtime.Host.DataFolder, "option.json"),
            """{ "graphicsLevel": 9, "frame30": "no", "bgm": false, "language": "Elvish" }"""
        );

        OptionMgr.Init();

        // Each value is judged alone: 9 is no graphics level and "no" is no boolean, so both fall
        // back, while the sound value for bgm is kept.
        Assert.Equal(
            (GraphicsLevel.Low, true, false),
            (OptionMgr.GraphicsLevel, OptionMgr.Frame30, OptionMgr.BGM)
        );
        Assert.Equal(("Elvish", "English"), (OptionMgr.Language, Localizer.CurrentLanguage));
        Assert.Contains("not support language Elvish", game.Lines);
    }
}
