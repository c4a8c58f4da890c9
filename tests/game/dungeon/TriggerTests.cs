/*
 * Checks what happens when something steps onto a trigger during a fight: damage, kills, score
 * changes, teleports, hero switches, respawns and wins. A test spawns its trigger at a fixed spot
 * from a line of template text, then moves the hero or a monster there and runs a few steps so
 * that the contact is noticed. It then reads hit points, score, positions or the recorded game
 * endings. The order matters: a trigger has to be placed before the entry that should set it off,
 * and the hero has to leave the spot before it can enter again.
 */
namespace Tests;

public sealed class TriggerTests : FightTest
{
    /// <summary>
    /// Place writes this same point as text in its template, so the two must change together.
    /// </summary>
    static readonly Vec3 Spot = new(0, 0, 8);

    readonly List<bool> endings = [];

    /// <summary>
    /// Records the won flag of each game over, so a test can check both the result and that it came
    /// once.
    /// </summary>
    public TriggerTests() => Vashk.onGameOverE += endings.Add;

    [Theory]
    [InlineData("true", 5)]
    [InlineData("false", 10)]
    public void A_trigger_fires_once_or_at_every_entry_and_only_for_its_kind(string once, float lost)
    {
        WorldObject trigger = Place($"TriggerPlayer_Damage: {{ destroyedAfterTriggered: {once} }}");
        // A monster stands on the trigger first. Had it set the trigger off, the one-time trigger
        // would be gone before the hero came and the hero would lose nothing.
        UnitAI monster = Target(Spot.X, Spot.Z);
        game.Step(3);
        monster.ClearUnit();
        Enter();
        Enter();
        // One entry costs 5 points. With "true" the trigger is gone after the first entry, so the
        // loss stays 5; with "false" it stays and two entries cost 10.
        Assert.Equal((lost, once is "false"), (Lost(Hero), trigger.Exists()));
    }

    [Theory]
    [InlineData("TriggerHostile_Kill: { scoreGain: 4", 4, 0, true)]
    [InlineData("TriggerHostile_DamagePlayer: { hitPointLost: 7, scoreLost: 2", -2, 7, true)]
    [InlineData("TriggerHostile_DamagePlayer: { destroyUnit: false", -1, 1, false)]
    public void Hostile_triggers_take_the_living_and_pass_over_the_dying(
        string kind,
        int score,
        float lost,
        bool gone
    )
    {
        // The kind strings leave their brace open, so that this line can add one more setting and
        // close it.
        Place($"{kind}, destroyedAfterTriggered: false }}");
        UnitAI dying = Target(5, 5);
        // The delay keeps the unit dying for one second while it lies on the trigger, and the 1.2
        // seconds outlast that. The hero enters next, and the score must still be 0 after both.
        dying.ClearUnit(delay: 1);
        dying.PlaceAt(Spot);
        game.Run(1.2f);
        Enter();
        Hero.PlaceAt(Vec3.Zero);
        Assert.Equal(0, GameControl.GetScore());

        UnitAI monster = Target(Spot.X, Spot.Z);
        game.Step(3);
        // A score loss may take the total below zero: 0 - 2 = -2 in the second case. The third
        // case names no amounts and loses 1 of each. Experience stays 0, even where the monster is
        // destroyed.
        Assert.Equal(
            (score, lost, gone, 0),
            (GameControl.GetScore(), Lost(Hero), monster.destroyed, Hero.progress!.exp)
        );
    }

    [Fact]
    public void Triggers_start_spawners_and_wake_units()
    {
        WorldObject level = game.Spawn(
            """
            position: [0, 0, 8]
            children:
              A: { TriggerPlayer_UnitSpawner: { spawnerList: Far } }
              B: { TriggerPlayer_CollectibleSpawner: { spawnerList: Far } }
              C: { TriggerPlayer_ActivateUnit: { unitList: [Sleeper, ~] } }
              D: { TriggerPlayer_SaveProgress: }
              Sleeper: { position: [9, 0, 0], UnitAI: { enabled: false } }
              Far:
                position: [-9, 0, 0]
                UnitSpawner: { spawnUponStart: false, waveList: {} }
                CollectibleSpawner: { spawnUponStart: false, startDelay: 0, spawnChance: 1, spawnItemList: { item: Pickups/Clt_Gem, chance: 1 } }
            """
        );
        (bool, bool, bool, int) State() =>
            (
                level.GetBelow<UnitSpawner>()!.spawnStarted,
                World.FindAll<Collectible>().Exists(pickup => pickup.Node.Position.Length() < 50),
                level.GetBelow<UnitAI>()!.Enabled,
                World.FindAll<Trigger>().Count
            );
        // This first reading shows that nothing starts before the hero arrives. Afterwards the
        // four triggers are gone too, and the empty entry in unitList has not kept Sleeper from
        // waking.
        game.Step(3);
        Assert.Equal((false, false, false, 4), State());
        Enter();
        Assert.Equal((true, true, true, 0), State());
    }

    [Theory]
    [InlineData("targetTransform: Far", 9, 2)]
    [InlineData("targetTransform: ~", 0, 0)]
    public void A_teleport_needs_a_target_and_shows_an_effect_at_each_end(string target, float x, int effects)
    {
        game.Write("Effects/Mark.yaml", "VashkPath:");
        // Far is a child of the trigger, so its offset of 9 along x is also its place in the
        // world, as the trigger stands at x = 0.
        Place(
            $"TriggerPlayer_Teleport: {{ {target}, triggerEffObj: Effects/Mark, altTriggerEffObj: Effects/Mark }}, children: {{ Far: {{ position: [9, 0, 0] }} }}"
        );
        Enter();
        Assert.Equal(x, Hero.Node.Position.X, 0.01f);
        // Take(2) expects marks at 0 and 9, and Take(0) expects none. Sorting makes the order of
        // creation irrelevant, and marks at x = 50 or beyond are left out.
        Assert.Equal(
            new[] { 0f, 9 }.Take(effects),
            World.FindAll<VashkPath>().Select(mark => mark.Node.Position.X).Where(at => at < 50).Order()
        );
    }

    [Theory]
    [InlineData("Priest", true)]
    [InlineData("Wizard", false)]
    public void A_switch_brings_another_hero_who_can_fight(string template, bool switches)
    {
        // Kept because Hero gives a different unit once the switch has happened.
        UnitPlayer before = Hero;
        Place(
            $"TriggerPlayer_PlayerSwitch: {{ targetTemplate: Player/{template}, differentTemplateOnly: true }}"
        );
        Enter();
        // The hero already is a Wizard, so with differentTemplateOnly the second case must leave
        // the same unit in place.
        Assert.Equal((template, switches), (Hero.unitName, !before.Exists()));
        UnitAI monster = Target(0, 13);
        FireOnce();
        Assert.True(Lost(monster) > 0);
    }

    [Fact]
    public void A_lost_life_ends_at_the_last_respawn_point_and_a_goal_line_wins()
    {
        // With two lives, the death below costs one and does not end the game.
        GameControl.GetInstance()!.playerLife = 2;
        Place("TriggerPlayer_RespawnPoint: { triggerSave: true }");
        Enter();
        Hero.PlaceAt(Vec3.Zero);
        Hero.KillMyself();
        GameControl.PlayerDestroyed();
        // The goal line stands on the respawn point and Enter is not called again. The win
        // therefore shows that the hero came back there and not at the origin, where it died.
        Place("TriggerPlayer_Win:");
        game.Run(3);
        Assert.Equal([true], endings);
    }

    [Theory]
    [InlineData("clearAllHostile: false", true)]
    [InlineData("clearAllHostile: true", false)]
    [InlineData("clearAllHostile: false, unitList: Guard", false)]
    [InlineData("clearAllHostile: false, collectibleList: Near", true)]
    [InlineData("clearAllHostile: false, collectibleList: [Near, Far]", false)]
    [InlineData("clearAllHostile: false, colTemplateList: Pickups/Clt_Gem, colTemplateCountList: 1", true)]
    [InlineData("clearAllHostile: false, colTemplateList: Pickups/Clt_Gem, colTemplateCountList: 2", false)]
    [InlineData("clearAllHostile: false, spawnerList: Idle", false)]
    public void An_objective_trigger_wins_only_when_every_goal_is_met(string goals, bool won)
    {
        // Near lies at the origin, where Enter starts, so it gets collected; Far is 9 units away
        // and does not. Guard stays alive and Idle never starts, so a goal that names either one
        // cannot be met.
        GameControl.GetInstance()!.objective = game.Spawn(
                $$"""
                ObjectiveTracker: { waitForTimer: false, clearAllSpawner: false, triggerList: Line, {{goals}} }
                children:
                  Line: { position: [0, 0, 8], TriggerPlayer_Objective: }
                  Near: { extends: Pickups/Clt_Gem }
                  Far: { extends: Pickups/Clt_Gem, position: [9, 0, 0] }
                  Guard: { position: [-9, 0, 0], UnitAI: }
                  Idle: { UnitSpawner: { spawnUponStart: false } }
                """
            )
            .Require<ObjectiveTracker>();
        // Even with no goal left to meet, the game must not end until the hero reaches Line.
        game.Run(2);
        Assert.Empty(endings);
        Enter();
        game.Run(2);
        Assert.Equal(won ? [true] : [], endings);
    }

    /// <summary>
    /// The text is spliced into an open mapping, so it can carry further keys after the trigger, as
    /// the teleport test does with children.
    /// </summary>
    WorldObject Place(string trigger) => game.Spawn($"{{ position: [0, 0, 8], {trigger} }}");

    /// <summary>
    /// Goes by way of the origin, so that a hero who already stands on the spot leaves it and
    /// counts as entering anew. The hero is left standing on the spot.
    /// </summary>
    void Enter()
    {
        Hero.PlaceAt(Vec3.Zero);
        game.Step(2);
        Hero.PlaceAt(Spot);
        game.Step(3);
    }
}
