/*
 * Puts the hero through two phases with each boss template in the folder, one at full health and
 * one at reduced health. Endure measures a phase, and the test compares the two. Faults are
 * collected across all bosses and asserted once at the end, so one failing boss doesn't hide the
 * others.
 */
namespace Tests;

public class BossTests : FightTest
{
    const float PhaseSeconds = 25;

    /// <summary>Of the 100 hit points that the hero has on the floor for which the numbers are written.</summary>
    const float MostLostAtOnce = 45;
    const float AtOnceSeconds = 0.3f;

    [Fact]
    public void Every_boss_varies_its_attacks_turns_to_fury_and_never_fells_the_hero_at_once()
    {
        game.FrameTime = 1 / 20f;
        List<string> faults = [];
        foreach (string path in Assets.List("Monster/Boss/"))
        {
            Hero.Node.Position = Vec3.Zero;
            UnitAI boss = Spawn(Assets.Require<ObjectTemplate>(path), 0, 9);
            var calm = Endure(boss);
            // Cutting the boss to 40% of its points is what should bring on its fury.
            boss.hitPoint *= 0.4f;
            var fury = Endure(boss);

            if (calm.Attacks.Union(fury.Attacks).Count() < 3)
                faults.Add($"{path} has fewer than three attacks");
            // Fury must show at least one attack that the calm phase didn't.
            if (fury.Attacks.IsSubsetOf(calm.Attacks))
                faults.Add($"{path} never turns to its fury");
            if (MathF.Max(calm.WorstLoss, fury.WorstLoss) is > MostLostAtOnce and var loss)
                faults.Add($"{path} takes {loss} at once");

            // The boss and its shots are removed so that they can't hurt the hero in the next
            // boss's turn.
            boss.ClearUnit(showDestroyEffect: false);
            Shots().ForEach(ObjectPoolManager.Unspawn);
        }
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>The hero stands still, and is spared only the boss's helpers.</summary>
    (HashSet<ObjectTemplate> Attacks, float WorstLoss) Endure(UnitAI boss)
    {
        HashSet<ObjectTemplate> attacks = [];
        float worst = 0;
        for (float time = 0; time < PhaseSeconds; time += AtOnceSeconds)
        {
            // Healing before each 0.3-second window makes the loss that of this window alone.
            Hero.hitPoint = Hero.hitPointFull;
            game.Run(AtOnceSeconds);
            worst = MathF.Max(worst, Lost(Hero));
            boss.summonedUnitAI.ToList().ForEach(helper => helper.KillMyself());

            // A roar is an attack without damage.
            if (boss.shootObject is { } shot && boss.attackStats?.damageMax.Sum() > 0)
                attacks.Add(shot);
        }
        return (attacks, worst);
    }
}
