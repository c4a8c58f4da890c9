/*
 * Checks how an attack turns into lost hit points, and how shields, immortality, timed effects and
 * pushes change what a monster suffers. Each test spawns a monster whose unit settings are written
 * as text, strikes it directly without firing a weapon, and reads the loss or the position. Tests
 * about time then run the game until effects or pushes should have ended.
 */
namespace Tests;

public sealed class DamageTests : FightTest
{
    /// <summary>
    /// Fire 10 and physical 20 make 30, and a sure critical multiplies that by 1.5. Armor 1 halves
    /// only the fire: 5 + 20 = 25. Area hits are taken at distance 3: radius 4 leaves a quarter, 10
    /// * (1 - 3/4) = 2.5, radius 2 leaves nothing, and without diminishing the full 10 lands even
    /// there.
    /// </summary>
    [Theory]
    [InlineData("{ fire: 10, physical: 20 }", 0, 30)]
    [InlineData("{ fire: 10, physical: 20, critChance: 1 }", 0, 45)]
    [InlineData("{ fire: 10, physical: 20 }", 1, 25)]
    [InlineData("{ fire: 10, aoeRadius: 4 }", 0, 2.5f)]
    [InlineData("{ fire: 10, aoeRadius: 2 }", 0, 0)]
    [InlineData("{ fire: 10, aoeRadius: 2, diminishingAOE: false }", 0, 10)]
    public void Each_element_is_scaled_by_criticals_armor_and_distance(
        string stats,
        int armor,
        float expected
    )
    {
        DamageTable.GetAllArmorType()[1].modifiers = [1, 0.5f];
        UnitAI monster = Spawn(Kind(unit: $"{{ armorType: {armor}, attackStats: {stats} }}"), 0, 5);
        var attack = new AttackInstance(Hero, monster.attackStats!);
        monster.ApplyAttack(attack.aStats.aoeRadius > 0 ? attack.AsAreaHit(3) : attack);
        Assert.Equal(expected, Lost(monster));
    }

    [Fact]
    public void A_shield_swallows_whole_attacks_until_it_falls_below_zero()
    {
        UnitAI monster = Spawn(Kind(unit: "{ shieldPoint: 30 }"), 0, 5);
        // A blow of 30 brings the shield to exactly zero, and it still stands. The next one breaks
        // it, yet none of its 100 spills over to the hit points.
        monster.ApplyAttack(Blow(30));
        Assert.NotNull(monster.shieldEffect);
        monster.ApplyAttack(Blow(100));
        Assert.Equal((null, 0), (monster.shieldEffect, Lost(monster)));
        monster.ApplyAttack(Blow(5));
        Assert.Equal(5, Lost(monster));
    }

    [Fact]
    public void Plain_damage_passes_immortality_and_earns_nothing_and_a_pause_stops_everything()
    {
        UnitAI monster = Spawn(Kind(life: 10, unit: "{ immortal: true, valueExp: 5 }"), 0, 5);
        monster.ApplyAttack(Blow(99, Hero));
        Director.Pause();
        monster.ApplyDamage(99);
        // Covers both calls above: the attack failed against immortality, and the plain damage was
        // dropped because of the pause.
        Assert.Equal(0, Lost(monster));

        Director.Resume();
        monster.ApplyDamage(99);
        Assert.Equal((true, 0), (monster.destroyed, Hero.progress!.exp));
    }

    [Fact]
    public void Effects_of_different_IDs_combine_and_each_ends_in_its_own_time()
    {
        UnitAI monster = Target(0, 5);
        Assert.True(
            monster.ApplyEffect(
                new Effect
                {
                    ID = 50,
                    speedMul = 0.5f,
                    duration = 1,
                }
            )
        );
        Assert.True(
            monster.ApplyEffect(
                new Effect
                {
                    ID = 51,
                    speedMul = 0.8f,
                    duration = 2,
                }
            )
        );
        // An effect whose ID is already active is refused, so neither its zero speed nor its 9
        // seconds replace the first one. The two that hold multiply: 0.5 * 0.8 = 0.4.
        Assert.False(
            monster.ApplyEffect(
                new Effect
                {
                    ID = 50,
                    speedMul = 0,
                    duration = 9,
                }
            )
        );
        Assert.Equal(0.4f, monster.GetSpeedMultiplier());
        game.Run(1.1f);
        Assert.Equal(0.8f, monster.GetSpeedMultiplier());
        game.Run(1);
        Assert.Equal(1, monster.GetSpeedMultiplier());
    }

    [Fact]
    public void A_copy_of_a_table_effect_always_lands_and_an_effect_made_here_rolls_its_chance()
    {
        Effect_DB.Load().Named("Slow")!.hitChance = 0.25f;
        UnitAI monster = Target(0, 5);
        int copies = 0,
            made = 0;
        // Effects are cleared after each try, since one still active would refuse the next with
        // the same ID.
        for (int i = 0; i < 200; i++, monster.ClearAllEffect())
            copies += monster.ApplyEffect(Effect_DB.CloneItem("Slow")) ? 1 : 0;
        for (int i = 0; i < 200; i++, monster.ClearAllEffect())
        {
            var effect = new Effect
            {
                ID = 51,
                speedMul = 0.5f,
                hitChance = 0.25f,
            };
            made += monster.ApplyEffect(effect) ? 1 : 0;
        }
        Assert.Equal(200, copies);
        // A chance of 0.25 over 200 tries gives 50 on average; the range leaves more than three
        // standard deviations on either side.
        Assert.InRange(made, 30, 70);
    }

    /// <summary>
    /// A force of 10 over 0.2 seconds moves a normal monster 2 units and a boss half as far. The
    /// strong push must stop where the monster's radius of 0.6 meets the wall.
    /// </summary>
    [Theory]
    [InlineData("Normal", 10, 5, 7)]
    [InlineData("Boss", 10, 5, 6)]
    [InlineData("Normal", 300, 15, WallFace - 0.6f)]
    public void A_push_lasts_a_fifth_of_a_second_and_ends_at_a_wall(
        string type,
        float force,
        float from,
        float to
    )
    {
        // At force 300 a frame of 0.1 seconds covers 30 units, far more than the wall's thickness
        // of 1, so the wall has to be noticed within a single step.
        game.FrameTime = force > 100 ? 0.1f : 0.01f;
        UnitAI monster = Spawn(Kind(unit: $"{{ monsterType: {type} }}"), 0, from);
        game.Step();
        VashkPhysics.ApplyAttackForce(
            Vec3.Zero,
            new Vec3(0, 5, 1),
            monster.Owner,
            new() { impactForce = force }
        );
        game.Run(1);
        Assert.Equal(to, monster.Node.Position.Z, 0.15f);
    }
}
