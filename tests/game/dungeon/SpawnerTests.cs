/*
 * Runs UnitSpawner through its modes: listed waves, endless waves, generated waves and free-form
 * spawning. The constructor writes small monster templates, Spawner builds a spawner with short
 * delays, and KillAll clears the field so that waves can end. Progress is read from the spawner's
 * own fields, the score and the list of living units, so a test must let game time pass between
 * killing and checking for newcomers.
 */
namespace Tests;

public sealed class SpawnerTests : FightTest
{
    public SpawnerTests()
    {
        game.Write("Monster/Post.yaml", "UnitAI: { hitPointFull: 10 }");
        game.Write("Monster/Stump.yaml", "UnitAI: { hitPointFull: 10 }");
        game.Write("Monster/Splitter.yaml", "UnitAI: { spawnUponDestroy: Monster/Post }");
    }

    static List<Unit> Alive => UnitTracker.GetAllUnitList();

    [Fact]
    public void Waves_follow_each_other_count_offspring_and_win_the_level()
    {
        UnitSpawner spawner = Spawner(
            """
            waveList: [
              { scoreGain: 5, subWaveList: { unitTemplate: Monster/Splitter, count: 1 } },
              { scoreGain: 7, subWaveList: [{ unitTemplate: Monster/Post, count: 2 }, { unitTemplate: Monster/Stump, count: 1 }] }]
            """
        );
        var objective = game.Spawn("ObjectiveTracker: { waitForTimer: false }").Require<ObjectiveTracker>();
        // The objective has to be registered before the level is won, as it is completed through
        // the game control.
        GameControl.GetInstance()!.objective = objective;
        game.Run(1);
        KillAll();
        game.Run(2);
        // The splitter's two offspring belong to its wave, so the wave stays open and its 5 points
        // are not yet given.
        Assert.Equal((2, 0, 0), (Alive.Count, spawner.currentWaveIDX, GameControl.GetScore()));

        KillAll();
        // The first wave is over, but the second begins only after the delay between waves.
        Assert.False(objective.isComplete || spawner.IsSpawnCompleted());
        game.Await(spawner.IsSpawnCompleted);
        // Numbers run on from the three units before. The two parts of the wave spawn side by
        // side, which puts the stump between the posts.
        Assert.Equal(["Post_3", "Stump_4", "Post_5"], Alive.Select(unit => unit.Owner.Name));
        KillAll();
        // Score is 5 + 7 = 12 and kills are 1 splitter + 2 offspring + 3 units = 6. The finished
        // spawner has also left the tracker.
        Assert.Equal(
            (12, 6, 0),
            (GameControl.GetScore(), spawner.killCount, UnitSpawnerTracker.GetSpawnerCount())
        );
        Assert.True(objective.isComplete);
    }

    /// <summary>
    /// A wave with no parts, one with no template, and one whose only unit dies while an empty part
    /// is still waiting. In none of them does a last death come after spawning to end the wave.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{ count: 3 }")]
    [InlineData("[{ unitTemplate: Monster/Post, count: 1 }, { startDelay: 2 }]")]
    public void A_wave_with_nobody_left_when_it_has_spawned_ends(string subWaves)
    {
        UnitSpawner spawner = Spawner($"waveList: {{ scoreGain: 3, subWaveList: {subWaves} }}");
        Keep(KillAll, 3);
        Assert.Equal((false, 3), (spawner.spawnStarted, GameControl.GetScore()));
    }

    /// <summary>
    /// The base is 10 and the override is 25, then 30. Replace gives 25, Addition 10 + 25 = 35 and
    /// Multiply 10 * 25 = 250.
    /// </summary>
    [Theory]
    [InlineData("Replace", 25, 30)]
    [InlineData("Addition", 35, 40)]
    [InlineData("Multiply", 250, 300)]
    public void Overrides_ramp_but_never_compound_on_pooled_units(string mode, float first, float second)
    {
        UnitSpawner spawner = Spawner(
            $"endlessWave: true, spawnUnitList: Monster/Post, unitCount: 7, unitCountInc: 0, overrideHitPoint: true, overrideHPMode: {mode}"
        );
        List<float> seen = [];
        // Seven units in each wave make 14 readings, which is two full waves, and by then the
        // units are reused ones.
        while (seen.Count < 14)
        {
            game.Await(() => Alive.Count > 0);
            seen.Add(Alive[0].hitPoint);
            KillAll();
        }
        Assert.Equal([.. Enumerable.Repeat(first, 7), .. Enumerable.Repeat(second, 7)], seen);

        game.Await(() => Alive.Count > 0);
        Unit again = Alive[0];
        float once = again.hitPointFull;
        // Applying the same override again must change nothing, so it has to start from the base
        // value and not from the current one.
        again.OverrideHitPoint(spawner.spawnHP, Enum.Parse<_OverrideMode>(mode));
        Assert.Equal(once, again.hitPointFull);
        KillAll();

        // Posts spawned outside the spawner must show neither the override nor the wave number of
        // an earlier use.
        for (int i = 0; i < 5; i++)
        {
            UnitAI plain = Spawn(Assets.Require<ObjectTemplate>("Monster/Post"), 0, 5);
            Assert.Equal((10, -1), (plain.hitPoint, plain.waveID));
        }
    }

    [Fact]
    public void Generated_waves_deal_all_their_units_to_different_kinds()
    {
        UnitSpawner spawner = Spawner("spawnUponStart: false, spawnUnitList: [Monster/Post, Monster/Stump]");
        for (int number = 0; number < 20; number++)
        {
            Wave wave = spawner.GenerateWave(number);
            // The totals grow evenly: wave 2 has 8 + 4 * 2 = 16 units and is worth 10 + 10 * 2 =
            // 30.
            Assert.Equal(
                (8 + 4 * number, 10 + 10 * number),
                (wave.subWaveList.Sum(part => part.count), wave.scoreGain)
            );
            // The first three waves have a single part. Later ones may have two, which is also the
            // limit set by having two kinds of unit.
            Assert.InRange(wave.subWaveList.Count, 1, number < 3 ? 1 : 2);
            Assert.Distinct(wave.subWaveList.Select(part => part.unitTemplate));
        }
    }

    [Theory]
    [InlineData("limitType: Count, limitSpawnCount: 5", true)]
    [InlineData("limitType: Timed, limitSpawnTime: 3", true)]
    [InlineData("limitType: None", false)]
    public void Free_form_keeps_under_its_cap_and_ends_at_its_limit_also_when_restarted(
        string limit,
        bool ends
    )
    {
        UnitSpawner spawner = Spawner(
            $"spawnMode: FreeForm, spawnUnitList: Monster/Post, spawnCD: 0.2, activeLimit: 3, {limit}"
        );
        game.Run(2);
        // Two seconds at 0.2 s each would allow about ten, so the cap of 3 is what holds.
        Assert.Equal(3, Alive.Count);
        // Killing makes room under the cap, so spawning goes on until the limit, if there is one,
        // stops it.
        Keep(KillAll, 3);
        Assert.Equal((ends, ends), (spawner.IsSpawnCompleted(), !spawner.spawnStarted));
        // Only the count limit stops at exactly 5.
        Assert.Equal(limit.Contains("Count"), spawner.spawnCount == 5);

        // A restart brings no fresh allowance: the timed spawner has a limit of 3 s, yet is over
        // again within 1.
        spawner.StartSpawn();
        Keep(KillAll, 1);
        Assert.Equal(ends, !spawner.spawnStarted);
    }

    static void KillAll()
    {
        // Works on a copy, because a death can change the list of living units. Offspring are not
        // in the copy and wait for the next call.
        foreach (Unit unit in Alive.ToArray())
            unit.KillMyself();
    }

    UnitSpawner Spawner(string settings) =>
        game.Spawn(
                $"{{ position: [0, 0, 9], UnitSpawner: {{ startDelay: 0.1, delayBetweenWave: 0.5, {settings} }} }}"
            )
            .Require<UnitSpawner>();
}
