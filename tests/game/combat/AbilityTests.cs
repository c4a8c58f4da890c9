/*
 * Casts the hero's abilities on the bare fight floor and checks damage, shields, freezing,
 * slowing, pulling, cooldowns, movement and pooled launch objects. Most tests learn a skill, place
 * a monster, cast, run the game for a set time and compare the outcome with the skill's own table
 * row, so a change of balance moves the expected values too. The last two hand AbilityManager an
 * ability built in the test instead of a learned one.
 */
namespace Tests;

public sealed class AbilityTests : FightTest
{
    [Fact]
    public void The_ring_of_fire_burns_and_throws_back_what_is_within_it()
    {
        Learn("RingofFire");
        // One monster stands 3 behind the hero and the other one unit beyond the radius. The near
        // one must end up pushed from z = -3 to past -4.
        UnitAI near = Target(0, -3);
        UnitAI far = Target(Row("RingofFire").Radius + 1, 0);
        Assert.True(Hero.FireAbility("RingofFire"));
        game.Run(0.5f);
        Assert.Equal((Row("RingofFire").FireDamage, 0, 100), (Lost(near), Lost(far), Hero.hitPoint));
        Assert.True(near.Node.Position.Z < -4);
    }

    [Fact]
    public void The_magic_shield_takes_hits_and_can_be_raised_while_invincible()
    {
        Learn("MagicShield");
        Hero.ApplyEffect(Effect_DB.CloneItem("Invincible2"));
        Hero.FireAbility("MagicShield");
        game.Run(5);
        // A blow of half the shield's strength leaves 0.5 of it and the hero's 100 points whole,
        // which also shows that the blow wasn't swallowed by invincibility.
        Hero.ApplyAttack(Blow(Row("MagicShield").Shield / 2f));
        Assert.Equal((100, 0.5f), (Hero.hitPoint, Hero.shieldEffect!.NormalizedShieldPoint()));
    }

    [Fact]
    public void A_flash_freeze_holds_a_chaser_for_its_time()
    {
        Learn("FlashFreeze");
        UnitAI monster = Spawn(Kind("[Chase: { speed: 3 }]"), 0, 6.5f);
        game.Run(0.3f);
        Hero.FireAbility("FlashFreeze");
        game.Run(0.2f);
        Vec3 frozenAt = monster.Node.Position;
        // This ends 0.1 seconds before the freeze does, as 0.2 have already passed. The next 0.7
        // seconds then give 0.6 of free chase, up to 1.8 units at speed 3, where more than 1 is
        // asked for.
        game.Run(Row("FlashFreeze").Freeze - 0.3f);
        Assert.Equal(frozenAt, monster.Node.Position);
        game.Run(0.7f);
        Assert.True(monster.Node.Position.Z < frozenAt.Z - 1);
    }

    [Fact]
    public void The_magic_circle_slows_without_a_gap_for_as_long_as_it_lies()
    {
        Learn("MagicCircle");
        UnitAI monster = Target(3, 0);
        Hero.FireAbility("MagicCircle");
        // Keep looks before each frame, so the frames before the slow first lands count as free.
        // Ten are allowed; a gap that kept coming back would exceed them.
        int freeFrames = 0;
        Keep(
            () => freeFrames += monster.GetSpeedMultiplier() == Row("MagicCircle").DecSpeed ? 0 : 1,
            Row("MagicCircle").Slow - 0.2f
        );
        Assert.InRange(freeFrames, 0, 10);
        game.Run(1);
        Assert.Equal(1, monster.GetSpeedMultiplier());
        Assert.Empty(Shots());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_black_hole_draws_monsters_in_and_feeds_the_hero_beyond_full(int rate)
    {
        game.FrameTime = 1f / rate;
        Learn("Blackhole");
        UnitAI monster = Target(3.5f, 8);
        Hero.FireAbility("Blackhole");
        game.Run(0.3f);
        // The pull must have covered about 1.05 of the 3.5 units sideways after 0.3 seconds, at
        // either frame rate.
        Assert.Equal(2.45f, monster.Node.Position.X, 0.3f);
        game.Run(Row("Blackhole").HoldTime + 1.5f);

        int drained = Row("Blackhole").PhysicalDamage * Row("Blackhole").DotNum;
        Assert.Equal((drained, 100 + drained), (Lost(monster), Hero.hitPoint));
        Assert.InRange(monster.Node.Position.X, -1.5f, 1.5f);
    }

    [Fact]
    public void An_ability_may_overdraw_the_energy_and_its_cooldown_outlasts_a_rebuild()
    {
        Learn("RingofFire");
        Hero.energy = 0;
        Assert.True(Hero.FireAbility("RingofFire"));
        Assert.Equal("Insufficient Energy", AbilityManager.IsAbilityReady());

        // With energy restored, only the cooldown can refuse the second cast.
        Hero.energy = 50;
        game.Run(1);
        Hero.UpdatePlayerStat();
        Assert.False(Hero.FireAbility("RingofFire"));
        Assert.Equal(Row("RingofFire").CoolDown - 1, AbilityManager.GetSelectedAbility()!.currentCD, 0.01f);
    }

    /// <summary>
    /// The wall's face is at 20, so a range of 40 has to end at 19.45, short of it by the hero's
    /// body.
    /// </summary>
    [Theory]
    [InlineData(_MoveType.Blink, 5, 5)]
    [InlineData(_MoveType.Dash, 5, 5)]
    [InlineData(_MoveType.Blink, 40, WallFace - 0.55f)]
    [InlineData(_MoveType.Dash, 40, WallFace - 0.55f)]
    public void A_movement_ability_carries_the_hero_ahead_as_far_as_a_wall(
        _MoveType move,
        float range,
        float end
    )
    {
        AbilityManager.LaunchAbility(
            new Ability
            {
                type = _AbilityType.Movement,
                moveType = move,
                range = range,
            }
        );
        game.Run(0.5f);
        Assert.Equal(end, Hero.Node.Position.Z, 0.1f);
        Assert.False(Hero.IsDashing());
    }

    [Theory]
    [InlineData(
        "BulletStorm: { shootObject: Shots/Pellet, spinObject: ., rounds: 3 }\nchildren: { A: ~, B: ~ }",
        6
    )]
    [InlineData("PeriodicFire: { shootObject: Shots/Pellet, cooldown: 0.5 }", 12)]
    public void A_launch_object_from_the_pool_fires_in_every_use(string yaml, int least)
    {
        // Pellets of speed 0 stay where they are fired, so counting the shots before and after a
        // use gives the number it fired.
        game.Write("Shots/Pellet.yaml", "ShootObject: { speed: 0 }");
        var storm = new Ability { type = _AbilityType.Custom, launchObj = game.Template(yaml) };
        storm.Init();
        for (int use = 0; use < 2; use++)
        {
            int before = Shots().Count;
            AbilityManager.LaunchAbility(storm);
            game.Run(2.5f);
            Assert.True(Shots().Count - before >= least);
        }
        Pool pool = ObjectPoolManager.GetPool(storm.launchObj)!;
        // One object in total and none active: the second use took the same object again, and it
        // went back to the pool afterwards.
        Assert.Equal((1, 0), (pool.GetTotalObjectCount(), pool.ActiveCount));
    }
}
