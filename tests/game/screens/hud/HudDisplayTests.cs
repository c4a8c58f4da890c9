/*
 * Checks what the HUD shows for a given state of the hero and the floor: gauges, goals, boss bars,
 * the hit tint and damage numbers. The tests start a floor with Play, write fields or call the
 * handlers directly, let some frames pass and compare labels, colours and bar targets. Tolerances
 * and waits matter because several of these displays move over time.
 */
namespace Tests;

public class HudDisplayTests : HudTest
{
    [Fact]
    public void The_gauges_round_up_and_show_spent_energy_in_red()
    {
        Play();
        (Hero.hitPoint, Hero.energyRate, Hero.hpRegenRate) = (41.2f, 0, 0);
        UiText label = Hud.mpBar!.GetBelow<UiText>()!;
        foreach (
            var (energy, text, color) in new[]
            {
                (0.2f, "1/50", RgbaColor.White),
                (-0.6f, "0/50", RgbaColor.Red),
            }
        )
        {
            // 0.2 is shown as 1, so a remainder does not look like nothing; -0.6 is shown as 0 and
            // turns red. Regeneration is off, which keeps the values where the test puts them.
            Hero.energy = energy;
            game.Run(0.2f);
            Assert.Equal((text, color), (label.Text, label.Color));
        }
        // The bar follows the rounded figure: 41.2 becomes 42, so the target is 0.42 and not
        // 0.412.
        Assert.Equal(("42/100", 0.42f), (Hud.hpBar!.GetBelow<UiText>()!.Text, Hud.hpBar.Target));
    }

    [Fact]
    public void A_quiet_floor_allocates_nothing_with_the_ring_open_and_a_shield_up()
    {
        Play(floor: 10, "MagicShield");
        game.Press(Key.LeftShift);
        game.Press(Key.Digit2);
        // With full energy there is nothing left to regenerate, and the two seconds let the
        // opening and the cast settle before measuring.
        Hero.energy = Hero.GetFullEnergy();
        game.Run(2);
        Assert.True(Hud.shieldBar!.IsRunning);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        // The counter covers this thread only and must match to the byte, so a single small
        // allocation in that second fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Each_goal_pays_a_tenth_of_the_level_and_the_last_monster_offers_the_teleport()
    {
        Play();
        int bonus = Hero.progress!.GetCurrentLvllUpExp() / 10;
        // Reports each chest as destroyed without a fight, and the mothers below likewise.
        World.FindAll<Chest>().ForEach(Director.OnChestDie);
        game.Run(1.2f);
        Assert.Equal(bonus, Hero.progress.exp);
        // The teleport needs the second goal as well; the chests alone pay only the first tenth.
        Assert.Null(game.PointOf("Teleport"));

        World.FindAll<Mother>().ForEach(Director.OnMotherDie);
        game.Await(() => World.Find<Exit>()!.IsOpened);
        game.Click("Teleport");
        Assert.Equal(2 * bonus, Hero.progress.exp);
        // The hero lands about 10 units from the exit, not on it.
        Assert.InRange(Vec3.Distance(Hero.Node.Position, World.Find<Exit>()!.Node.Position), 9, 11);
    }

    [Fact]
    public void Two_bosses_have_a_bar_each_and_a_newcomer_takes_the_free_one()
    {
        Play(floor: 10);
        Assert.False(Hud.killAllMonsters!.IsRunning);
        UnitAI first = Boss(hitPoints: 2);
        UnitAI third = Boss(hitPoints: 9);
        // The first boss is announced twice but takes one bar. The third finds both bars taken and
        // is only logged.
        foreach (UnitAI boss in new[] { first, first, Boss(hitPoints: 5), third })
            Hud.ShowBossHPBar(boss);
        game.Run(0.2f);
        // Hit points of 2 and 5 give 0.2 and 0.5, so a full bar stands for 10.
        Assert.Equal([0.2f, 0.5f], Hud.bossHPBars.Select(bar => bar.Target));
        Assert.Single(game.Lines, "cant add any more");

        Hud.HideBossHPBar(first);
        Assert.Equal([false, true], Hud.bossHPBars.Select(bar => bar.IsRunning));
        // The third boss takes the bar just freed, the first in the list, and the other keeps its
        // place at 0.5.
        Hud.ShowBossHPBar(third);
        game.Run(0.2f);
        Assert.Equal([0.9f, 0.5f], Hud.bossHPBars.Select(bar => bar.Target));

        UnitAI Boss(int hitPoints) =>
            game.Spawn($"{{ on: false, UnitAI: {{ unitName: Floor, hitPoint: {hitPoints} }} }}")
                .Require<UnitAI>();
    }

    [Fact]
    public void A_hit_flashes_and_only_danger_keeps_the_tint_while_the_floor_runs()
    {
        Play();
        UiImage tint = World.Find<UI_PlayerHitEffect>()!.Require<UiImage>();
        // At 50 hit points the tint fades out completely; at 10 it settles at 0.25. Both start
        // from the same flash of 0.55.
        foreach (var (hitPoints, lasting) in new[] { (50, 0), (10, 0.25f) })
        {
            Hero.hitPoint = hitPoints;
            Vashk.PlayerDamaged(1);
            game.Step();
            Assert.Equal(0.55f, tint.Color.A, 0.001f);
            game.Run(1);
            Assert.Equal(lasting, tint.Color.A, 0.001f);
        }

        // The hero is still at 10 hit points, so the tint goes because the floor stops, not
        // because the danger is over.
        game.Press(Key.I);
        Assert.Equal(0, tint.Color.A);
    }

    [Fact]
    public void A_damage_number_is_styled_by_what_the_armour_made_of_it()
    {
        Play();
        (float Modifier, bool Critical, string Style)[] hits =
        [
            (0.49f, false, "weak"),
            (0.5f, false, "default"),
            (1, false, "strong"),
            (0.1f, true, "critical"),
        ];
        DamageTextPopup numbers = Screens.textManager!;
        // 0.49 and 0.5 stand on either side of the weak limit, and 1 is already strong. A critical
        // hit wins over the modifier: 0.1 alone would be weak.
        foreach (var (modifier, critical, style) in hits)
        {
            Screens.OnDamaged(12.5f, Hero.Node, modifier, critical);
            // The last text below the popup is the one just added.
            UiText shown = numbers.GetAllBelow<UiText>()[^1];
            Assert.Equal(("12.5", numbers.Styles[style].Color), (shown.Text, shown.Color));
        }
    }
}
