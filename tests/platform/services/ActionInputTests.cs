/*
 * Checks how raw keys and sticks become the named actions of player 0. Each test feeds device
 * states, lets frames pass and asks the player; presses and releases show for one frame, so they
 * have to be read right after the step.
 */
namespace Tests;

public class ActionInputTests : GameTest
{
    const string Sideways = "Move Horizontal";

    readonly InputPlayer player;

    public ActionInputTests() => player = ActionInput.GetPlayer(0);

    [Fact]
    public void The_briefest_tap_gives_one_press_and_then_one_release()
    {
        Input.Feed.Key(Key.E, down: true);
        Input.Feed.Key(Key.E, down: false);

        // Both key changes arrive before the first step, yet the press shows in frame one and the
        // release in frame two.
        foreach (var edges in new[] { (true, false), (false, true), (false, false) })
        {
            game.Step();
            Assert.Equal(edges, (player.WasPressed("A"), player.WasReleased("A")));
        }
    }

    [Fact]
    public void A_stick_is_an_axis_and_two_buttons_that_do_not_chatter()
    {
        (float Tilt, bool Pressed, bool Released)[] frames =
        [
            (-0.4f, false, false),
            (-0.6f, true, false),
            (-0.45f, false, false),
            (-0.6f, false, false),
            (0, false, true),
        ];
        // Tilt 0.6 presses and 0.45 still holds, so going back to 0.6 gives no second press; the
        // return to 0 releases. The tilt is also the expected axis value.
        foreach (var expected in frames)
        {
            Input.Feed.Stick(Stick.Left, new Vec2(expected.Tilt, 0));
            game.Step();
            Assert.Equal(
                expected,
                (
                    player.Axis(Sideways),
                    player.WasNegativePressed(Sideways),
                    player.WasNegativeReleased(Sideways)
                )
            );
            Assert.False(player.IsHeld(Sideways));
        }
    }

    [Fact]
    public void A_disabled_player_keeps_the_actions_of_the_menus()
    {
        player.Enabled = false;
        Input.Feed.Key(Key.Digit1, down: true);
        Input.Feed.Key(Key.Enter, down: true);
        game.Step();

        Assert.Equal((false, true), (player.WasPressed("Num1"), player.WasPressed("A")));
    }

    [Fact]
    public void A_consumed_press_has_no_release_either()
    {
        game.Spawn("PressEater:");
        game.Press(Key.Enter);
        Assert.False(player.WasReleased("A"));

        // E triggers the same action but is not consumed, which shows that the missing release
        // above comes from the eater.
        game.Press(Key.E);
        Assert.True(player.WasReleased("A"));
    }

    public sealed class PressEater : SceneComponent
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Enter))
                Input.ConsumePresses();
        }
    }
}
