/*
 * Feeds mouse, stick, touch, key and pad input to a running floor and checks what the hero does
 * with it. Each test starts with Play, and those for pad or touch call TakeUp first, so that the
 * game has switched its controls before the real input arrives. Firing and casting are recognised
 * by spent energy, while skill cooldowns are read from the shade on the skill ring.
 */
namespace Tests;

public class HudInputTests : HudTest
{
    /// <summary>
    /// Tells of a shot only if energy was full before it, and turns false again once energy has
    /// regenerated.
    /// </summary>
    static bool HasFired => Hero.energy < Hero.GetFullEnergy();

    static SkillCoolTime Cooldown(string skill) =>
        Hud.skillSelector.Owner.Part(skill)!.GetBelow<SkillCoolTime>()!;

    [Fact]
    public void The_mouse_fires_while_it_is_held_on_the_floor_and_never_from_a_button()
    {
        Play();
        game.Hold("Weapon", 0.5f);
        game.Hold("Skills", 0.5f);
        game.Hold("Blackhole", 0.5f);
        Assert.False(HasFired);
        // The hold on the weapon button did switch the weapon, so the buttons took the input
        // without a shot being fired.
        Assert.Equal(SkillNames.FrostJet, Hero.GetCurrentWeaponName());

        // A point right of the centre at mid height, which is why the hero has to face along
        // positive X.
        Input.Feed.Mouse(new Vec2(Display.Width * 0.7f, Display.Height / 2));
        game.Hold(Key.MouseLeft, 0.6f);
        Assert.True(HasFired);
        Assert.True(Hero.Node.Forward.X > 0.9f);

        // Waits for the energy to refill, then gives a released button one more second in which it
        // could wrongly fire.
        game.Await(() => !HasFired);
        game.Run(1);
        Assert.False(HasFired);
    }

    [Fact]
    public void A_stick_moves_and_fires_only_beyond_its_dead_zone()
    {
        Play();
        TakeUp(ControlType.Joystick);
        // The dead zone ends between 0.29 and 0.31. The smaller tilt comes first because it must
        // leave the energy full.
        foreach (var (tilt, acts) in new[] { (0.29f, false), (0.31f, true) })
        {
            Vec3 start = Hero.Node.Position;
            Input.Feed.Stick(Stick.Left, new Vec2(tilt, 0));
            Input.Feed.Stick(Stick.Right, new Vec2(0, tilt));
            game.Run(0.3f);
            Assert.Equal((acts, acts), (Hero.Node.Position.X > start.X + 0.01f, HasFired));
        }
    }

    [Fact]
    public void Two_fingers_walk_one_way_and_fire_the_other()
    {
        Play();
        TakeUp(ControlType.Touch);
        Vec3 start = Hero.Node.Position;
        Vec2 left = Display.Size * 0.3f;
        Vec2 right = Display.Size * 0.6f;
        // The first pass puts both fingers down, the second drags them 80 apart from there.
        // Without a start there would be no direction to read.
        foreach (float drag in new[] { 0, 80 })
        {
            Input.Feed.Touch(0, left - Vec2.UnitX * drag, down: true);
            Input.Feed.Touch(1, right + Vec2.UnitX * drag, down: true);
            game.Run(0.3f);
        }

        Assert.True(Hero.Node.Position.X < start.X - 1);
        Assert.True(HasFired && Hero.Node.Forward.X > 0.9f);
        Assert.False(Hud.controlHelper!.IsOn);
    }

    [Fact]
    public void A_skill_key_casts_only_a_known_and_ready_skill_on_the_open_ring()
    {
        Play(skills: "RingofFire");
        // The ring is still closed, so this known skill must not be cast. The Digit2 below meets
        // an open ring but no learned skill.
        game.Press(Key.Digit1);
        game.Press(Key.LeftShift);
        game.Press(Key.Digit2);
        Assert.False(HasFired);

        game.Press(Key.Digit1);
        float energy = Hero.energy;
        game.Press(Key.Digit1);
        // Energy may only have risen since the first cast: the second press fell into the cooldown
        // and cost nothing.
        Assert.True(HasFired && Hero.energy >= energy);

        // The shade and the ability agree, also across a pause.
        game.Press(Key.I);
        game.Run(3);
        game.Press(Key.I);
        game.Await(() => Cooldown("RingofFire").IsReady(), seconds: 15);
        // When the shade reports ready, the ability itself may be at most one frame from the end
        // of its cooldown.
        Assert.InRange(AbilityManager.Select("RingofFire")!.currentCD, -0.1f, game.FrameTime);
    }

    [Fact]
    public void While_L2_is_held_the_pad_only_casts()
    {
        string[] skills = ["FlashFreeze", "MagicCircle", "Blackhole"];
        Key[] buttons = [Key.PadX, Key.PadY, Key.PadR1];
        Play(skills: skills);
        TakeUp(ControlType.Joystick);
        // Switched on by hand so that a pad button could trigger the teleport, which the first
        // check below must rule out.
        Hud.teleportButton!.Owner.IsOn = true;

        Input.Feed.Key(Key.PadL2, down: true);
        foreach (Key button in buttons)
        {
            // Refilled for each button, so that a missing cast cannot be put down to a lack of
            // energy.
            Hero.energy = Hero.GetFullEnergy();
            Input.Feed.Key(button, down: true);
            game.Step();
            Assert.True(Hud.skillSelector.IsVisible);
            Input.Feed.Key(button, down: false);
        }
        Assert.All(skills, skill => Assert.False(Cooldown(skill).IsReady()));
        Assert.Equal((SkillNames.FireBall, false), (Hero.GetCurrentWeaponName(), SaveMgr.LoadUseTeleport()));

        Input.Feed.Key(Key.PadL2, down: false);
        game.Step();
        // The same three buttons without L2 now change the weapon and the teleport setting, and
        // the ring is closed again.
        Array.ForEach(buttons, game.Press);
        Assert.Equal((SkillNames.FrostJet, true), (Hero.GetCurrentWeaponName(), SaveMgr.LoadUseTeleport()));
        Assert.False(Hud.skillSelector.IsVisible);
    }

    [Fact]
    public void The_map_cycles_through_its_zooms_and_is_kept_with_the_ring_for_the_next_floor()
    {
        Play();
        MapRadar map = World.Find<MapRadar>()!;
        // 0 stands for the hidden map. After four presses the cycle is back at 90, and the fifth
        // leaves it at 60 for the next floor.
        foreach (float zoom in new[] { 90, 60, 0, 150 })
        {
            Assert.Equal(zoom, map.IsShown ? map.Zoom : 0);
            game.Press(Key.Tab);
        }
        game.Press(Key.Tab);
        game.Click("Skills");

        Director.GotoDungeon(1, rollback: false);
        game.AwaitFloor();
        game.AwaitPlay();
        Assert.Equal((60, true), (World.Find<MapRadar>()!.Zoom, Hud.skillSelector.IsVisible));
        Assert.Equal("Floor 2", Hud.floor!.Text);
    }
}
