/*
 * Checks the fight's overlay in the arena: gauges, score, wound tint, health bars, effect icons,
 * messages and scaling. Tests change the hero or a unit directly, run one or more frames so that
 * the overlay can follow, and then read its widgets. How long they run matters, because some
 * values jump at once while others roll, fade or expire over time.
 */
namespace Tests;

public sealed class OverlayHudTests : ArenaTest
{
    [Fact]
    public void Gauges_round_halves_to_even_and_the_score_rolls()
    {
        // 12.5 shows as 12 and not 13, because the even neighbour wins. The score shows 5 after
        // one frame and climbs to 100 from there.
        Hero.hitPoint = 12.5f;
        GameControl.GainScore(100);
        game.Step();
        Assert.Contains("12/100", Texts());
        Assert.Contains("Score: 5", Texts());
        AwaitText("Score: 100");
    }

    [Fact]
    public void The_wound_tint_follows_the_hit_points_and_never_swallows_a_flash()
    {
        UiImage tint = World.Find<UIPlayerHitEffect>()!.Require<UiImage>();
        Hero.ApplyDamage(50);
        game.Run(1);
        Assert.Equal(0.4f, tint.Color.A, 0.01f);

        // Hit points above the full 100 clear the lasting tint. A wound of 2 then hardly matters
        // to it, so the 0.35 to 0.4 seen one frame later must come from the flash.
        Hero.hitPoint = 180;
        game.Run(1);
        Assert.Equal(0, tint.Color.A);
        Hero.ApplyDamage(2);
        game.Step();
        Assert.InRange(tint.Color.A, 0.35f, 0.4f);
    }

    [Fact]
    public void Bars_show_over_the_wounded_and_living_each_at_its_own_width()
    {
        List<UIUnitOverlay> bars = World.Find<UIOverlayManager>()!.unitOverlayList;
        float full = bars[0].fullSize.X;
        // Shrinks one bar before the others are made, so a new bar that took over its width would
        // fail the check against full below.
        bars[0].unit!.hitPoint /= 4;
        game.Step();

        // The delay keeps a killed unit in the world for a while, so its bar has to hide because
        // of the death and not because the unit is gone.
        ObjectTemplate kind = game.Template("UnitAI: { destroyDelay: 5 }");
        List<Unit> units =
        [
            .. Enumerable
                .Range(0, 25)
                .Select(_ => kind.Instantiate(Hero.Node.Position, Quat.Identity).Require<Unit>()),
        ];
        game.Step(2);
        // Single also checks that the last of the 25 units has exactly one bar.
        UIUnitOverlay bar = bars.Single(candidate => candidate.unit == units[^1]);
        Assert.False(bar.Require<UiImage>().Enabled);

        units[^1].ApplyDamage(5);
        game.Step();
        Assert.Equal((true, full / 2), (bar.Require<UiImage>().Enabled, bar.Rect.Size.X));
        // The units were spawned where the hero stands, so the hero's position serves for the
        // bar's too.
        Vec2 above = Camera.Main!.WorldToScreen(Hero.Node.Position + Vec3.Up * 2).XY;
        Assert.True(Vec2.Distance(above, bar.Rect.OnScreen.Center) < 1);

        units[^1].ApplyDamage(500);
        game.Step();
        Assert.Equal((false, 0), (bar.Require<UiImage>().Enabled, bar.Rect.Size.X));
    }

    [Fact]
    public void Bars_stay_under_the_menus_that_blur_the_fight()
    {
        UIUnitOverlay bar = World.Find<UIOverlayManager>()!.unitOverlayList[0];
        bar.unit!.hitPoint /= 2;
        bool Shown() => bar.Require<UiImage>().Enabled;
        game.Step();
        Assert.True(Shown());

        game.Press(Key.Escape);
        game.Step();
        Assert.False(Shown());
        // The bars come back after the menu has had time to fade, so one step would be too short
        // here.
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.True(Shown());

        GameControl.GameOver(won: false);
        // The game is not over at once after the call, so the test waits before it looks at the
        // bars.
        game.Await(() => GameControl.IsGameOver(), 3, "game over");
        game.Step();
        Assert.False(Shown());
    }

    [Fact]
    public void Icons_last_as_long_as_their_effects_and_shields()
    {
        int Shown() => World.Find<UIBuffIcons>()!.itemList.Count(icon => icon.rootObj!.IsOn);
        // Two effects and a shield give two icons, so not every one of the three has an icon. One
        // icon runs out with time, and the heavy damage below removes the other.
        Hero.ApplyEffect(Effect_DB.CloneItem("Push"));
        Hero.ApplyEffect(Effect_DB.CloneItem("Slow"));
        Hero.FireAbility("MagicShield");
        Assert.Equal(2, Shown());
        AwaitText("0.5s");
        game.Run(2);
        Assert.Equal(1, Shown());

        Hero.ApplyDamage(500);
        game.Step(2);
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void A_message_waits_out_a_pause_and_then_goes()
    {
        Vashk.OnGameMessage("Hello");
        game.Press(Key.Escape);
        // Three running seconds are enough to remove the message, so its survival through four
        // paused ones shows that a pause does not count.
        game.Run(4);
        Assert.Contains("Hello", Texts());
        game.Press(Key.Escape);
        game.Run(3);
        Assert.Empty(World.Find<UIMessage>()!.msgTList);
    }

    [Theory]
    [InlineData(1920, 1)]
    [InlineData(480, 2)]
    public void A_limited_scale_shrinks_but_never_grows(int width, float unitsPerPixel)
    {
        Display.Resize(width, 1080);
        game.SwapOverlay("UIMainControl: { limitScale: true, listAllAbility: false }");
        // A width of 480 gives 2 units per pixel. By width alone 1920 would give 0.5, but the
        // limit holds it at 1.
        Assert.Equal(unitsPerPixel, UIMainControl.GetScaleFactor());
        Assert.Single(World.Find<UIAbilityButton>()!.buttonList);
    }
}
