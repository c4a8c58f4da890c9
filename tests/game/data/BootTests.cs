/*
 * Boots the game on a test host and checks what a bad table, a change of input device and a phone
 * platform do to it. Each test makes its own TestGame, prepares files or platform, boots, and then
 * feeds input and runs frames before it looks at the result.
 */
namespace Tests;

public class BootTests
{
    const float OnePoll = 0.25f;

    [Theory]
    [InlineData("Level,Exp\n1,0\n1,0", "contain same level 1")]
    [InlineData("Level,Exp\n1,lots", "Tables/Levels.csv:2")]
    public void Tables_that_do_not_load_stop_the_game_with_the_cause(string levels, string cause)
    {
        using var game = new TestGame();
        // The table has to be in place before Boot, which reads it and records the failure instead
        // of throwing.
        game.Write("Tables/Levels.csv", levels);

        ProfileTest.Boot();

        Assert.Equal((false, true), (GameCore.IsInitialized, Runtime.QuitRequested));
        Assert.Contains(cause, Runtime.Failure);
        game.TakeError("fail to Initialize in SystemDataMgr");
        game.Errors.Clear();
    }

    [Fact]
    public void Fresh_input_always_selects_its_family_even_while_paused()
    {
        using var game = new TestGame();
        ProfileTest.Boot();
        // With time stopped, the change of family must not depend on scaled time. In the steps
        // below, plugging in a pad changes nothing until a button is pressed, while unplugging it
        // falls back to the keyboard at once.
        Clock.TimeScale = 0;
        (Action Use, ControlType Family)[] steps =
        [
            (() => Input.Feed.Pads(1), ControlType.KeyMouse),
            (() => game.Press(Key.PadA), ControlType.Joystick),
            (() => game.Tap(Vec2.One), ControlType.Touch),
            (() => game.Press(Key.PadA), ControlType.Joystick),
            (() => Input.Feed.Pads(0), ControlType.KeyMouse),
            (() => Input.Feed.Pads(1), ControlType.KeyMouse),
            (() => game.Press(Key.PadA), ControlType.Joystick),
            (() => game.Press(Key.W), ControlType.KeyMouse),
        ];

        foreach (var (use, family) in steps)
        {
            use();
            game.Run(OnePoll);
            Assert.Equal(family, GameCore.ControlType);
        }
    }

    [Fact]
    public void A_prompt_on_a_phone_follows_the_pad_and_hides_without_a_sprite()
    {
        using var game = new TestGame(host => host with { Platform = PlatformKind.Android });
        ProfileTest.Boot();
        UiImage prompt = game.Spawn("{ UiImage: , ImageByPlatform: { controllerIconName: A } }")
            .Require<UiImage>();
        game.Press(Key.W);
        game.Run(OnePoll);
        // A key press leaves a phone on touch, for which the prompt has no sprite, so it turns
        // transparent.
        Assert.Equal((ControlType.Touch, 0), (GameCore.ControlType, prompt.Color.A));

        // Here connecting the pad is enough, with no button pressed.
        Input.Feed.Pads(1);
        game.Step();

        Assert.Same(Assets.Load("UI/Controller_MFI:A"), prompt.Sprite);
        Assert.Equal(1, prompt.Color.A);
    }
}
