/*
 * Plays the arena as on an Android device, with two sticks and on-screen buttons in place of keys.
 * A stick test puts a finger down and drags it, and the finger stays down until the test lifts it.
 * The results are read from the sticks and from the hero's movement, aim, weapon and shield.
 */
namespace Tests;

public sealed class TouchControlTests() : ArenaTest(host => host with { Platform = PlatformKind.Android })
{
    // The two thumbs need different ids, so that both touches can be down at once.
    const int LeftThumb = 1;
    const int RightThumb = 2;

    static VashkTouchInput Controls => World.Find<VashkTouchInput>()!;

    [Fact]
    public void Two_thumbs_walk_one_way_and_fire_another()
    {
        Vec3 start = Hero.Node.Position;
        Push(LeftThumb, Controls.joystickMove!, new Vec2(60, 80));
        Push(RightThumb, Controls.joystickAim!, new Vec2(-30, 0));
        game.Run(0.6f);

        // The push is 100 long and the stick gives 50, in the same direction. The hero's path
        // keeps that slope, 30 / 40 = 0.75, while it faces left with the other stick.
        Assert.True(Vec2.Distance(new Vec2(30, 40), Controls.joystickMove!.GetValue()) < 0.01f);
        Assert.Equal(0.75f, (Hero.Node.Position - start).X / (Hero.Node.Position - start).Z, 0.05f);
        Assert.Equal(-1, Hero.Node.Forward.X, 0.05f);
        Assert.True(Hero.energy < Hero.GetFullEnergy());
    }

    [Fact]
    public void A_stick_that_is_held_as_the_controls_hide_is_at_rest_when_they_return()
    {
        VashkJoystick stick = Controls.joystickMove!;
        Push(LeftThumb, stick, new Vec2(0, 40));
        game.Tap("OpenPause");
        game.Run(0.5f);
        // The finger lifts while the stick is hidden, so the stick must come to rest without
        // having seen the release.
        Input.Feed.Touch(LeftThumb, Vec2.Zero, down: false);
        game.Tap("Resume");
        game.Run(0.5f);
        Assert.Equal((0, Vec3.Zero, true), (stick.GetMagnitude(), stick.Node.LocalPosition, stick.IsRunning));
    }

    [Fact]
    public void The_buttons_change_weapon_cast_and_open_the_menus()
    {
        game.Tap("PreviousWeapon");
        // Stepping back from weapon 0 wraps round to the last one, and stepping forward returns to
        // 0.
        Assert.Equal(3, Hero.weaponID);
        game.Tap("NextWeapon");
        Assert.Equal(0, Hero.weaponID);

        game.Tap("OpenArsenal");
        game.Tap("Abilities/Item2/ButtonSelect");
        game.Tap("Close");
        game.Run(0.5f);
        game.Tap("CastAbility");
        Assert.NotNull(Hero.shieldEffect);

        game.Tap("OpenPerks");
        AwaitText("lvl-1");
        game.Tap("Close");
        game.Await(GameControl.IsGamePlaying);
    }

    // Touches the centre first and moves one step later, so that the press and the drag arrive in
    // separate frames. The offset is in screen units.
    void Push(int finger, VashkJoystick stick, Vec2 offset)
    {
        Vec2 rest = stick.Rect.OnScreen.Center;
        Input.Feed.Touch(finger, rest, down: true);
        game.Step();
        Input.Feed.Touch(finger, rest + offset, down: true);
        game.Step();
    }
}
