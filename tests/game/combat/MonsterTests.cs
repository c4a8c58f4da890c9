namespace Tests;

public sealed class MonsterTests : FightTest
{
    const string Pellets =
        "SetAttack: { shootPoint: [Muzzle], shootObjectTemplate: Shots/Pellet, attackStats: { physical: 10 } }";

    public MonsterTests() => game.Write("Shots/Pellet.yaml", "ShootObject: { speed: 20 }");

    public static TheoryData<string> Bestiary()
    {
        string folder = ContentFiles.FindFolder();
        return new(
            Directory
                .GetFiles(Path.Combine(folder, "Monster"), "*.yaml", SearchOption.AllDirectories)
                .Where(file => !Path.GetFileName(file).StartsWith('_'))
                .Select(file =>
                    Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')
                )
        );
    }

    [Theory]
    [MemberData(nameof(Bestiary))]
    public void Every_monster_gets_at_a_hero_who_stands_still_and_can_be_killed(string path)
    {
        game.FrameTime = 1 / 30f;
        UnitAI monster = Spawn(Assets.Require<ObjectTemplate>(path), 3, 10);
        game.Await(() => Hero.hitPoint < 100, 40);

        Hero.immortal = true;
        Keep(() => monster.ApplyAttack(Blow(1e6f, Hero)), 0.2f);
        game.Await(() => !monster.Owner.IsOn, 6);
    }

    [Fact]
    public void A_chaser_finds_its_way_round_a_wall()
    {
        UnitAI monster = Spawn(Kind("[Chase: { speed: 8 }]"), 0, 25);
        game.Await(() => monster.Node.Position.Length() < 2, 8);
    }

    [Fact]
    public void A_chase_with_shots_in_the_air_and_effects_running_allocates_nothing()
    {
        ObjectTemplate kind = Kind(
            "[Guard: { while: [CanMove, Within: =detectRange], do: [Chase: { speed: 1 }] }]"
        );
        for (int i = 0; i < 6; i++)
            Spawn(kind, 3 + i * 1.5f, 8)
                .ApplyEffect(
                    new Effect
                    {
                        ID = 50,
                        speedMul = 0.5f,
                        duration = 99,
                    }
                );
        Action play = () =>
        {
            Hero.Move(Vec2.Zero);
            Hero.AimTurretDPad(-Vec2.UnitX);
        };

        // The first shot meets every state and pool for the first time.
        Keep(play, 0.1f);
        Hero.Fire();
        Keep(play, 5);
        Hero.Fire();
        Keep(play, 0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Keep(play, 0.3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_wanderer_swings_to_both_sides_at_its_distance_facing_the_hero()
    {
        UnitAI monster = Spawn(
            Kind("[Wander: { keepDistance: 8, speed: 6, minHoldTime: 9, maxHoldTime: 9 }]"),
            0,
            8
        );
        List<Vec3> track = [];
        Keep(() => track.Add(monster.Node.Position), 4);
        Assert.All(track, place => Assert.InRange(place.Length(), 6.5f, 9));
        Assert.True(track.Max(place => place.Yaw) - track.Min(place => place.Yaw) > 45);
        Assert.True(monster.Node.Forward.AngleTo(-monster.Node.Position) < 10);
    }

    [Theory]
    [InlineData(12, 10, 3, 7)]
    [InlineData(12, 30, 3, 3)]
    [InlineData(3, -6, 5, 5)]
    public void A_dash_covers_its_time_or_ends_at_its_distance(float from, float speed, float stop, float end)
    {
        string dash =
            $"stateName: Attack, layerIndex: 1, speed: {speed}, stopDistance: {stop}, endStopDistance: true";
        UnitAI monster = Spawn(Kind($"[Dash: {{ {dash}, startDashTime: 0.5 }}, Idle: 9]"), 0, from);
        game.Run(0.45f);
        Assert.Equal(from, monster.Node.Position.Z);
        game.Run(1);
        Assert.Equal(end, monster.Node.Position.Z, 0.6f);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 0.5f)]
    [InlineData(Difficulty.Hard, 1.5f)]
    public void Difficulty_and_floor_scale_a_shooter_once(Difficulty difficulty, float factor)
    {
        Player.Instance.curDifficulty = difficulty;
        SDataDungeon floor = Director.CurDungeonData!;
        (floor.MonsterAttackAdd, floor.MonsterHPAdd, floor.NormalMonsterEXPAdd) = (0.2f, 1, 0.5f);
        string volley = $"{Pellets}, Shooter: {{ delayShoot: 0.3, holdTime: 0.5 }}";
        UnitAI monster = Spawn(
            Kind($"[{volley}, {volley}, Idle: 9]", life: 100, unit: "{ valueExp: 7 }"),
            0,
            8
        );
        game.Run(2);
        Assert.Equal(4 * 12 * factor, 100 - Hero.hitPoint, 0.01f);
        Assert.Equal((200 * factor, 10), (monster.hitPoint, monster.valueExp));
    }

    [Theory]
    [InlineData("Chase")]
    [InlineData("Facing")]
    [InlineData("Wander")]
    [InlineData("Dash: { stateName: Attack, layerIndex: 1 }")]
    public void A_task_that_loses_its_target_fails(string task)
    {
        UnitAI monster = Spawn(
            Kind($"[Selector: [{task}, SetVariable: {{ name: detectRange, to: 1 }}]]"),
            0,
            7
        );
        game.Run(0.2f);
        Assert.Equal(16, monster.GetDetectRange());
        Hero.KillMyself();
        game.Await(() => monster.GetDetectRange() == 1, 5);
    }

    [Theory]
    [InlineData("Small", true, 0, 0, 0)]
    [InlineData("Normal", true, 30, 130, 0)]
    [InlineData("Mid", true, 4000, 5000, 0.2f * 1.5f)]
    [InlineData("Boss", true, 7500, 15000, 0.5f * 2)]
    [InlineData("Boss", false, 7500, 15000, 0)]
    public void Monsters_leave_gold_by_their_type_and_items_only_to_a_killer(
        string type,
        bool slain,
        int leastGold,
        int mostGold,
        float itemsEach
    )
    {
        const int Kills = 50;
        List<Collectible> warmingUp = World.FindAll<Collectible>();
        ObjectTemplate kind = Kind(unit: $"{{ monsterType: {type} }}");
        for (int i = 0; i < Kills; i++)
            Spawn(kind, 0, 15).Destroyed(slain ? Hero : null);

        List<Collectible> drops = [.. World.FindAll<Collectible>().Except(warmingUp)];
        Assert.InRange(drops.Sum(drop => drop.gold), leastGold, mostGold);
        float items = drops.Count(drop => drop.Owner.Name.StartsWith(Collectible.ItemName));
        Assert.InRange(items / Kills, itemsEach * 0.4f, itemsEach * 1.6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_solid_corpse_stops_a_shot(bool solid)
    {
        UnitAI behind = Target(0, 6);
        Spawn(Kind(unit: $"{{ solidCorpse: {(solid ? "true" : "false")} }}"), 0, 3).KillMyself();
        FireOnce();
        Assert.Equal(solid, Lost(behind) == 0);
    }

    [Fact]
    public void A_summoner_calls_again_only_when_its_helpers_are_dead_and_takes_them_with_it()
    {
        game.Write("Monster/Helper.yaml", "SphereShape: { radius: 0.4 }\nUnitAI:");
        UnitAI summoner = Spawn(
            Kind("[SetSummon: { monsterTemplates: Monster/Helper, numMonster: 3 }, Invoke: Summon 5]"),
            0,
            9
        );
        game.Run(1);
        Assert.Equal(4, UnitTracker.GetUnitCount());

        summoner.summonedUnitAI.ToList().ForEach(helper => helper.KillMyself());
        game.Step(2);
        Assert.Equal(4, UnitTracker.GetUnitCount());
        summoner.KillMyself();
        Assert.Equal(0, UnitTracker.GetUnitCount());
    }

    [Fact]
    public void Blinks_and_summons_turn_up_on_the_heros_side_of_a_wall()
    {
        game.Write("Monster/Helper.yaml", "SphereShape: { radius: 0.4 }\nUnitAI:");
        ObjectTemplate helper = Assets.Require<ObjectTemplate>("Monster/Helper");
        Hero.PlaceAt(new Vec3(0, 0, 17));
        UnitAI blinker = Target(0, 10);
        game.Step();

        List<Vec3> landings = [];
        for (int i = 0; i < 100; i++)
        {
            blinker.RandomMove();
            landings.Add(blinker.Node.Position);
            blinker.SetSummon([helper]);
            blinker.Summon(9);
        }
        landings.AddRange(blinker.summonedUnitAI.Select(minion => minion.Node.Position));

        Assert.Equal(200, landings.Count);
        Assert.All(landings, place => Assert.InRange(place.Z, 17 - 13, WallFace));
        Assert.Contains(landings, place => place.Z > WallFace - 1.5f);
    }

    [Fact]
    public void A_boss_is_immortal_until_it_shows_its_bar()
    {
        UnitAI boss = Spawn(Kind("[Idle: 1, ShowHPBar]", unit: "{ monsterType: Boss }"), 0, 9);
        game.Step();
        boss.ApplyAttack(Blow(10));
        game.Run(1.2f);
        boss.ApplyAttack(Blow(10));
        Assert.Equal(10, Lost(boss));
    }

    [Fact]
    public void A_monster_that_dies_frozen_in_mid_cast_comes_back_from_the_pool_as_new()
    {
        ObjectTemplate kind = Kind(
            "[PlayParticle: { particleEffect: Effects/Status/Haste, parent: Muzzle, holdTime: 9 }]"
        );
        ObjectPoolManager.New(kind, 1);
        Assert.Equal(0, UnitTracker.GetUnitCount());
        int Parts(Entity unit) => unit.GetAllBelow<SceneComponent>(includeOff: true).Count;

        UnitAI monster = Spawn(kind, 0, 9);
        int bare = Parts(monster);
        game.Step(2);
        monster.uAnimation!.StartParticle("Burn,,True");
        monster.uAnimation.PlayParticle("Burn,,True");
        monster.ApplyEffect(Effect_DB.CloneItem("Freeze"));
        monster.ApplyAttack(Blow(9999, Hero));
        Assert.Equal(0, UnitTracker.GetUnitCount());
        game.Await(() => !monster.Owner.IsOn, 1);

        Assert.Same(monster, Spawn(kind, 5, 9));
        Assert.Same(monster, Assert.Single(UnitTracker.GetAllUnitList()));
        Assert.Equal(
            (bare, 0, 1, 16),
            (Parts(monster), Lost(monster), monster.GetSpeedMultiplier(), monster.GetDetectRange())
        );
        game.Step(5);
        Assert.True(monster.uAnimation.IsNeutral() && Parts(monster) > bare);

        ObjectPoolManager.Unspawn(monster);
        Assert.Equal(0, UnitTracker.GetUnitCount());
    }

    [Fact]
    public void An_attack_played_at_once_leaves_no_trigger_that_plays_it_again()
    {
        UnitAI monster = Target(0, 9);
        game.Step(2);
        UnitAnimation legs = monster.uAnimation!;
        AnimationController controller = legs.animationController!;
        bool Attacking() => controller.CurrentState(UnitAnimation.ActionLayer).IsName("AttackRange");

        legs.AttackRange();
        legs.ForceAnimation("AttackRange", UnitAnimation.ActionLayer, 0);
        int entries = 0;
        bool was = false;
        Keep(
            () =>
            {
                entries += Attacking() && !was ? 1 : 0;
                was = Attacking();
            },
            4
        );

        Assert.Equal(1, entries);
        Assert.True(legs.IsNeutral());
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, -1, true)]
    public void Footsteps_sound_whichever_way_a_unit_walks(float forward, float sideways, bool heard)
    {
        Hero.uAnimation!.Move(forward, sideways);
        Hero.uAnimation.PlayWalk("Hero_Step");
        Assert.Equal(heard, AudioPlayer.IsPlaying("Hero_Step"));
    }

    [Theory]
    [InlineData("PingPoing", -2, 2)]
    [InlineData("Loop", 0, 2)]
    public void A_mover_keeps_within_its_limit(string type, float least, float most)
    {
        WorldObject mover = game.Spawn($"Movement: {{ type: {type}, limit: 2 }}");
        List<float> places = [];
        Keep(() => places.Add(mover.Node.Position.X), 3);
        Assert.Equal(least, places.Min(), 0.1f);
        Assert.Equal(most, places.Max(), 0.1f);
    }
}
