/*
 * Exercises the rules that end a level, bring back a dead hero, and repair or migrate the weapon
 * and effect tables. The constructor hooks a list to the game-over event, so a level test sets up
 * its rules, causes kills or deaths, lets game time pass and then reads the list. An entry is the
 * won flag of one ending, so comparing with a one-element list checks both the result and that it
 * came once. The table tests instead edit the loaded lists in place and compare what is left.
 */
namespace Tests;

public sealed class LevelRuleTests : FightTest
{
    readonly List<bool> endings = [];

    public LevelRuleTests() => Vashk.onGameOverE += endings.Add;

    static GameControl Control => GameControl.GetInstance()!;

    [Fact]
    public void The_last_kill_wins_a_level_once_and_after_a_moment()
    {
        Control.objective = game.Spawn("ObjectiveTracker: { waitForTimer: false }")
            .Require<ObjectiveTracker>();
        UnitAI[] monsters = [Target(0, 5), Target(0, 9)];
        monsters[0].KillMyself();
        game.Run(2);
        monsters[1].KillMyself();
        // A loss reported after the winning kill must not replace or add to the win. The ending is
        // still absent 1.4 seconds later and present after one more second.
        GameControl.GameOver(won: false);
        game.Run(1.4f);
        Assert.Empty(endings);
        game.Run(1);
        Assert.Equal([true], endings);
        Assert.True(GameControl.IsGameOver());
    }

    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(2, 4, false)]
    [InlineData(2, 5, true)]
    public void The_end_of_the_timer_decides_by_quotas_and_score(int kills, int score, bool won)
    {
        game.Write("Monster/Marked.yaml", "UnitAI: { templateID: 7 }");
        game.Spawn(
            """
            GameControl: { enableTimer: true, timerDuration: 1, objective: . }
            ObjectiveTracker: { enableScoring: true, targetScore: 5, templateList: Monster/Marked, templateCountList: 2 }
            """
        );
        GameControl.GainScore(score);
        // This unmarked kill must not count towards the quota of 2: with one marked kill two
        // monsters are dead, yet the level is lost.
        Target(0, 5).KillMyself();
        for (int i = 0; i < kills; i++)
            Spawn(Assets.Require<ObjectTemplate>("Monster/Marked"), 0, 9).KillMyself();
        game.Run(3);
        Assert.Equal([won], endings);
    }

    [Fact]
    public void A_lost_life_brings_a_new_hero_to_the_respawn_point_and_the_last_ends_the_level()
    {
        Control.playerLife = 2;
        GameControl.SetRespawnPoint(new Vec3(9, 0, 0));
        UnitPlayer fallen = Hero;
        fallen.KillMyself();
        GameControl.PlayerDestroyed();
        game.Run(1.1f);
        Assert.NotSame(fallen, Hero);
        Assert.Equal((new Vec3(9, 0, 0), 100), (Hero.Node.Position, Hero.hitPoint));

        UnitAI monster = Target(9, 5);
        // The monster stands straight ahead of the respawn point, so a hit shows that the new hero
        // can fight, not just stand there.
        FireOnce();
        Assert.True(Lost(monster) > 0);
        GameControl.PlayerDestroyed();
        game.Run(2);
        Assert.Equal([false], endings);
    }

    [Fact]
    public void A_level_with_its_own_lives_respawns_the_hero_at_its_start_until_they_run_out()
    {
        game.Spawn("{ position: [9, 0, 0], PlayerControl: { playerLife: 2, startPoint: . } }");
        game.Step();
        UnitPlayer fallen = Hero;
        PlayerControl.PlayerDestroyed();
        // A second report of the same death must not cost another life, or both lives would be
        // gone and the level over.
        PlayerControl.PlayerDestroyed();
        game.Run(3);
        UnitPlayer heir = PlayerControl.GetPlayer()!;
        Assert.True(heir != fallen && heir.Owner.IsLive);
        Assert.Equal(new Vec3(9, 0, 0), heir.Node.Position);
        Assert.Empty(endings);

        PlayerControl.PlayerDestroyed();
        game.Run(2);
        Assert.Equal([false], endings);
    }

    [Fact]
    public void A_lost_weapon_entry_is_restored_from_its_object_or_else_dropped()
    {
        List<Weapon> weapons = Weapon_DB.Load();
        Weapon[] listed = [.. weapons];
        // Only the list entry is cleared. The weapon's object is still in objList, so the check
        // returns false and puts the entry back.
        weapons[2] = null!;
        Assert.False(Weapon_DB.VerifyList());
        Assert.Equal(listed, Weapon_DB.Load());

        // With the object gone too there is nothing to restore from, so the entry is removed and
        // the list closes up.
        weapons[1] = null!;
        Weapon_DB.Init()!.objList[1] = null!;
        Assert.True(Weapon_DB.VerifyList());
        Assert.Equal([listed[0], .. listed[2..]], Weapon_DB.Load());
    }

    [Fact]
    public void A_table_hands_out_copies_never_its_placeholder_and_takes_over_its_older_form_once()
    {
        Effect_DB.CloneItem("Slow")!.speedMul = 9;
        Assert.NotEqual(9, Effect_DB.CloneItem("Slow")!.speedMul);
        Assert.Null(Effect_DB.CloneItem(0));

        game.Write(
            "DB_Orvel/Obsolete/DB_Effect.yaml",
            "EffectDB: { effectList: [{ ID: 4 }, { ID: 2, name: Old }] }"
        );
        Effect_DB.Init()!.CopyFromOldDB();
        // Added between the two copies, this entry must survive the second call, which leaves the
        // count at 3.
        Effect_DB.Load().Add(new Effect());
        Effect_DB.Init()!.CopyFromOldDB();
        Assert.Equal(
            ("Old", 3),
            (Effect_DB.CloneItem(Effect_DB.GetEffectIndex(2))!.name, Effect_DB.Load().Count)
        );
    }
}
