/*
 * Fires the hero's weapons at monsters set at known places and compares the life they lose with
 * numbers read from the skill rows, so the expected damage follows the tables. A test wields a
 * weapon or learns upgrades, sets out targets, fires, and then reads Lost, or inspects the shots
 * in flight. Lost adds up over a monster's life, so tests that fire twice at the same one subtract
 * the first reading or first check that nothing was lost. Upgrades have to be learned before the
 * shot they should affect.
 */
namespace Tests;

/// <summary>The four weapons and their sixteen upgrades.</summary>
public sealed class SpellTests : FightTest
{
    [Theory]
    [InlineData("FireBall")]
    [InlineData("FrostJet")]
    [InlineData("EarthShot")]
    [InlineData("LightningBeam")]
    public void A_weapon_does_the_damage_of_its_row_at_each_level(string weapon)
    {
        Wield(weapon);
        // Learn runs after the body, so the first pass tests the row at its starting level and the
        // second one the row a level higher. Row and Damage are therefore asked again inside the
        // loop.
        for (int level = 1; level <= 2; level++, Learn(weapon))
        {
            UnitAI monster = Target(0, 3.2f);
            FireOnce();
            int shots = Row(weapon).ProjectileNum;
            // The damage is split among the shots in whole numbers and the remainder is lost: 100
            // over 3 shots gives 33 each, 99 in all.
            Assert.Equal(Damage(weapon) / shots * shots, Lost(monster));
            // The next pass puts its monster on the same spot, so this one has to go or it would
            // take part of the shots.
            monster.ClearUnit();
        }
    }

    [Theory]
    [InlineData("FireBall", "FB_Explode")]
    [InlineData("LightningBeam", "LB_Explode")]
    public void An_explosion_reaches_the_neighbour_with_the_numbers_of_the_latest_build(
        string weapon,
        string upgrade
    )
    {
        Wield(weapon);
        Target(0, 6);
        // The neighbour stands about 1.5 from the target and off the line of fire, so the plain
        // shot leaves it whole and any later loss comes from the explosion.
        UnitAI neighbour = Target(1.4f, 5.6f);
        FireOnce();
        Assert.Equal(0, Lost(neighbour));

        Learn(upgrade);
        FireOnce();
        float first = Lost(neighbour);
        Assert.Equal(Damage(upgrade), first);

        // Raising both levels changes both rows. The blast must deal the upgrade's new damage, not
        // the damage it had when first learned.
        Learn(weapon, upgrade);
        FireOnce();
        Assert.Equal(Damage(upgrade), Lost(neighbour) - first);
    }

    [Fact]
    public void A_pooled_spell_takes_its_new_numbers_from_a_rebuild_that_left_its_pool_alone()
    {
        Learn("FB_Explode");
        var blast = Row("FB_Explode").GetShootObjectTemplate()!;
        // Spawning and returning one blast leaves an instance in the pool that was made with the
        // old numbers.
        WorldObject pooled = ObjectPoolManager.Spawn(blast)!;
        ObjectPoolManager.Unspawn(pooled);

        Row("FB_Explode").FireDamage = 77;
        Hero.UpdatePlayerStat();
        // Getting the same object back shows that the rebuild did not empty the pool, so the 77
        // below must have reached an instance that already existed.
        Assert.Same(pooled, ObjectPoolManager.Spawn(blast));
        Assert.Equal(77, pooled.Require<SO_Base>().aStats.damageMax[(int)Element_Type.Fire]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Embers_land_nearby_and_burn_what_treads_on_them_and_may_leave_flames(bool emit)
    {
        Learn(emit ? ["FB_Ember", "FB_Emit"] : ["FB_Ember"]);
        UnitAI struck = Target(0, 8);
        Hero.Fire();
        game.Await(() => Lost(struck) > 0);
        struck.ClearUnit();
        game.Run(1);

        List<ShootObject> embers = Shots();
        Assert.Equal(Row("FB_Ember").ProjectileNum, embers.Count);
        Vec3 spot = embers[0].Node.Position;
        Assert.Equal(0.3f, spot.Y, 0.01f);
        // The distance is taken on the ground from a point 0.6 short of the struck monster's
        // centre at z 8.
        Assert.InRange(Vec3.Distance(spot.Flat, new Vec3(0, 0, 7.4f)), 1.8f, 4.2f);

        // One ember stays, so the walker takes a single share of the damage: with 90 over 3
        // embers, 30. Flames add their damage once per tick on top.
        embers.Skip(1).ToList().ForEach(ObjectPoolManager.Unspawn);
        UnitAI walker = Target(spot.X, spot.Z);
        game.Run(3);
        int flames = emit ? Damage("FB_Emit") * Row("FB_Emit").DotNum : 0;
        Assert.Equal(Damage("FB_Ember") / embers.Count + flames, Lost(walker));
    }

    [Theory]
    [InlineData("FireBall", "FB_Charge", true)]
    [InlineData("EarthShot", "ES_Charge", false)]
    public void A_weapon_left_alone_charges_and_a_shot_too_soon_starts_the_wait_over(
        string weapon,
        string charge,
        bool both
    )
    {
        Learn(charge);
        Wield(weapon);
        float wait = 0.5f + Row(charge).CoolDown;
        game.Run(wait - 0.2f);
        // This shot comes 0.2 seconds before the charge is due. With a cooldown of 2 the wait is
        // 2.5: 2.3 seconds pass before the shot and 2.3 after it, so a wait that had not started
        // over would be long finished.
        FireOnce(wait - 0.2f);
        Assert.Equal(Weapon.ChargeStep.Charging, Hero.GetCurrentWeapon().CurChargeStep);

        // This covers the missing 0.2 seconds with 0.1 to spare.
        game.Run(0.3f);
        UnitAI monster = Target(0, 5);
        Hero.energy = 50;
        Hero.Fire();
        // The fire ball's charge goes out along with the plain shot, so both are paid for and both
        // hit. The earth charge takes the place of the plain shot.
        Assert.Equal(50 - Row(charge).Need_MP - (both ? Row(weapon).Need_MP : 0), Hero.energy);
        game.Run(1);
        Assert.Equal(Damage(charge) + (both ? Damage(weapon) : 0), Lost(monster));
    }

    [Fact]
    public void The_frost_jet_learns_to_spread_to_push_and_to_carry_debris()
    {
        Wield("FrostJet");
        Learn("FJ_Spread");
        Hero.Fire();
        Assert.Equal(Row("FrostJet").ProjectileNum + Row("FJ_Spread").ProjectileNum, Shots().Count);
        game.Run(1.5f);

        UnitAI monster = Target(0, 4);
        FireOnce();
        // The spread jet alone must not move the monster, otherwise the shift checked after
        // FJ_Push would prove nothing.
        Assert.Equal(4, monster.Node.Position.Z, 0.01f);
        Learn("FJ_Push");
        FireOnce();
        Assert.True(monster.Node.Position.Z > 4.2f);

        Learn("FJ_Debris");
        Hero.Fire();
        // Debris damage travels in the last entry of the jet's damage array, so it is read from
        // the shots themselves and needs no hit.
        Assert.All(Shots(), jet => Assert.Equal(Damage("FJ_Debris"), jet.attInstance!.aStats.damageMax[^1]));
    }

    [Fact]
    public void Only_the_killing_jet_raises_icicles()
    {
        Learn("FJ_Icicle");
        Wield("FrostJet");
        Target(0, 3.2f, life: 1);
        // The neighbour is out of the jet's own reach, so its loss is exactly one helping of
        // icicle damage.
        UnitAI neighbour = Target(2.5f, 2.5f);
        FireOnce();
        Assert.Equal(Damage("FJ_Icicle"), Lost(neighbour));
    }

    [Fact]
    public void A_stone_that_has_learned_to_pierce_loses_a_share_in_each_monster()
    {
        Learn("ES_Pierce");
        Wield("EarthShot");
        UnitAI[] row = [Target(0, 4), Target(0, 9), Target(0, 14)];
        FireOnce();
        // The share is already gone at the first hit: with 100 damage and a share of 0.25 the
        // monsters lose 75, 56.25 and 0, as the stone does not get to the third.
        float kept = 1 - Row("ES_Pierce").DecDamage;
        Assert.Equal(Damage("EarthShot") * kept, Lost(row[0]), 0.01f);
        Assert.Equal(Damage("EarthShot") * kept * kept, Lost(row[1]), 0.01f);
        Assert.Equal(0, Lost(row[2]));
    }

    [Theory]
    [InlineData("ES_Pit")]
    [InlineData("ES_Blade")]
    [InlineData("ES_Pit", "ES_Blade")]
    public void A_kill_by_stone_leaves_a_slowing_pit_and_whirling_blades(params string[] upgrades)
    {
        Learn(upgrades);
        Wield("EarthShot");
        Target(0, 5, life: 1);
        UnitAI neighbour = Target(2, 5);
        FireOnce(0.5f);
        // The pit comes first in both cases that have it, so looking at the first upgrade is
        // enough. Blades alone leave the speed at 1.
        Assert.Equal(upgrades[0] is "ES_Pit" ? Row("ES_Pit").DecSpeed : 1, neighbour.GetSpeedMultiplier());
        game.Run(4);
        Assert.Equal(upgrades.Sum(upgrade => Damage(upgrade) * Row(upgrade).DotNum), Lost(neighbour));
    }

    [Fact]
    public void A_long_shot_reaches_what_the_bolt_alone_does_not()
    {
        Wield("LightningBeam");
        game.FrameTime = 0.005f;
        // The monster stands 2.5 beyond the bolt's range. The first shot has to miss, so that the
        // hit after two lessons in LB_LongShot can be put down to them.
        UnitAI monster = Target(0, Row("LightningBeam").Range + 2.5f);
        FireOnce(0.7f);
        Assert.Equal(0, Lost(monster));
        Learn("LB_LongShot", "LB_LongShot");
        FireOnce(0.7f);
        Assert.True(Lost(monster) > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_by_lightning_leaps_from_nearest_to_nearest_and_may_stun(bool stun)
    {
        Learn(stun ? ["LB_Shock", "LB_Stun"] : ["LB_Shock"]);
        Wield("LightningBeam");
        Target(0, 5, life: 1);
        // The neighbours stand 5 apart, one more than the chain has leaps: with a ChainNum of 3
        // they are at x 5, 10, 15 and 20, and the last must stay unharmed.
        UnitAI[] chain = [.. Enumerable.Range(1, Row("LB_Shock").ChainNum + 1).Select(i => Target(i * 5, 5))];
        FireOnce(0.3f);
        Assert.Equal(chain.Length - 1, World.FindAll<LighteningScript>().Count);
        Assert.All(
            chain[..^1],
            link => Assert.Equal((Damage("LB_Shock"), stun ? 0 : 1), (Lost(link), link.GetSpeedMultiplier()))
        );
        Assert.Equal(0, Lost(chain[^1]));

        game.Run(1.5f);
        Assert.Empty(World.FindAll<LighteningScript>());
        Assert.Empty(Shots());
    }

    /// <summary>
    /// Sums the damage of all five elements, so a test need not know which of them a skill uses.
    /// The var pattern just names the row, so that it is looked up once.
    /// </summary>
    static int Damage(string skill) =>
        Row(skill) is var row
            ? row.EarthDamage + row.FireDamage + row.FrostDamage + row.LightningDamage + row.PhysicalDamage
            : 0;
}
