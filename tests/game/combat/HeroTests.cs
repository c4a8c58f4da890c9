/*
 * Checks what the hero does himself: firing, walking, aiming, boosting, switching weapons, dying,
 * reviving, levelling and passing doorways. The tests call the hero's methods once or before every
 * frame through Keep, then compare his position, heading, energy or hit points with worked values.
 * Several repeat at different frame rates, to show that the outcome depends on time and not on the
 * number of calls. The hero starts at the origin facing +z with 100 hit points, and yaw grows
 * towards +x.
 */
namespace Tests;

public sealed class HeroTests : FightTest
{
    [Fact]
    public void A_fireball_flashes_a_monster_for_a_moment_and_enough_of_them_kill_it_for_its_experience()
    {
        // Two fireballs' worth of life, so the first hit leaves the monster alive to be seen
        // flashing.
        UnitAI monster = Spawn(Kind(life: Row("FireBall").FireDamage * 2, unit: "{ valueExp: 7 }"), 0, 8);
        Hero.Fire();
        game.Await(() => Lost(monster) > 0, 1);
        Assert.True(monster.GetBelow<Figure>()!.Flash.A > 0.5f);
        game.Run(0.3f);
        Assert.Equal(0, monster.GetBelow<Figure>()!.Flash.A);

        Keep(Hero.Fire, 2);
        // The monster's object is off by now, because the two seconds also cover its destroyDelay
        // of 0.5.
        Assert.False(monster.Owner.IsOn);
        Assert.Equal((7, 1), (Hero.progress!.exp, Player.Instance.KillCount));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Walking_aiming_and_firing_do_not_depend_on_the_frame_rate(int rate)
    {
        game.FrameTime = 1f / rate;
        game.Step();
        // The input has length 3, yet the hero covers just moveSpeed in one second: a longer input
        // doesn't make him faster.
        Keep(() => Hero.Move(new Vec2(3, 0)), 1);
        Assert.Equal(Hero.moveSpeed, Hero.Node.Position.X, 0.01f);
        Assert.Equal(90, Hero.Node.Rotation.Yaw, 1f);

        // The monster stands 6 to the left and 6 behind, exactly along the diagonal aimed at next.
        UnitAI monster = Target(Hero.Node.Position.X - 6, -6);
        Hero.AimTurretDPad(new Vec2(-1, -1));
        // The first shot leaves at once and one more after each full cooldown, so 4.9 cooldowns
        // hold five shots; a sixth would need 5.
        Keep(Hero.Fire, Row("FireBall").CoolDown * 4.9f);
        game.Run(1);
        Assert.Equal(5 * Row("FireBall").FireDamage, Lost(monster));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Free_form_movement_gathers_speed_by_time_and_not_by_calls(int rate)
    {
        game.FrameTime = 1f / rate;
        game.Step();
        (Hero.movementMode, Hero.decceleration) = (_MovementMode.FreeForm, 0);
        Keep(() => Hero.Move(Vec2.UnitX), 1);
        // Speed closes 2.5% of its gap to 3 in each thirtieth of a second. After 30 of those it is
        // about 1.6, whether the frames are 30 or 120 a second.
        Assert.Equal(3 * (1 - MathF.Pow(0.975f, 30)), Hero.Velocity.X, 0.02f);
    }

    /// <summary>
    /// The aim is at 5 degrees. Monsters 25 degrees to one side and 30 to the other draw it to
    /// themselves; one 45 degrees off leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData(-20, -20)]
    [InlineData(35, 35)]
    [InlineData(-40, 5)]
    public void Aim_correction_turns_to_a_monster_near_the_line_on_either_side(float bearing, float expected)
    {
        OptionMgr.SetAimCorrection(true);
        Vec3 place = Quat.FromYaw(bearing) * Vec3.Forward * 10;
        Target(place.X, place.Z);
        Hero.AimTurretDPad((Quat.FromYaw(5) * Vec3.Forward).XZ);
        Assert.Equal(expected, Hero.Node.Rotation.Yaw, 0.1f);
    }

    [Fact]
    public void Aiming_by_ray_turns_to_the_ground_under_the_pointer_and_ignores_the_void()
    {
        Hero.turretAimMode = _TurretAimMode.Raycast;
        Hero.AimTurretMouse(Camera.Main!.WorldToScreen(new Vec3(-5, 0, 5)));
        Assert.Equal(-45, Hero.Node.Rotation.Yaw, 0.5f);
        // The ground ends at x = 35, so the ray to x = 50 hits nothing and the hero keeps his
        // heading.
        Hero.AimTurretMouse(Camera.Main.WorldToScreen(new Vec3(50, 0, 5)));
        Assert.Equal(-45, Hero.Node.Rotation.Yaw, 0.5f);
    }

    [Fact]
    public void A_boost_trades_energy_for_speed_and_the_brake_ends_a_drift()
    {
        Keep(() => Hero.Move(Vec2.UnitX, boosting: true), 1);
        Assert.Equal(2 * Hero.moveSpeed, Hero.Node.Position.X, 0.01f);
        // One second of boosting costs a fifth of the full energy.
        Assert.Equal(0.8f * Hero.energyFull, Hero.energy, 0.01f);

        (Hero.movementMode, Hero.decceleration) = (_MovementMode.FreeForm, 0);
        // With deceleration at 0 only the brake slows him. The lower bound shows that speed fades
        // out and isn't cut to zero.
        Keep(Hero.Brake, 1);
        Assert.InRange(Hero.Velocity.X, 0.001f, 0.01f);
    }

    [Fact]
    public void A_shot_may_overdraw_the_energy_and_refusals_give_their_reason()
    {
        List<string> reasons = [];
        Vashk.onFireFailE += reasons.Add;
        // Half a point of energy is enough to fire, and the full cost is then taken, which leaves
        // the energy negative.
        Hero.energy = 0.5f;
        Hero.Fire();
        Assert.Equal(0.5f - Row("FireBall").Need_MP, Hero.energy);

        // Each refusal isolates one reason: straight after the shot the weapon is cooling down,
        // 0.9 seconds later only the energy is short, and once firing is disabled that reason is
        // given first.
        Hero.Fire();
        game.Run(0.9f);
        Hero.Fire();
        Hero.DisableFire();
        Hero.Fire();
        Assert.Equal(["weapon's on cooldown", "weapon's out of mp", "attack disabled"], reasons);
    }

    [Fact]
    public void Scrolling_wraps_round_and_a_rebuild_keeps_the_weapon_in_hand()
    {
        // Scrolling back from the first weapon lands on the last. Only the one in hand is switched
        // on, so the plain search finds one and the search with includeOff finds all four.
        Hero.ScrollWeapon(-1);
        Hero.UpdatePlayerStat();
        Assert.Equal("LightningBeam", Assert.Single(Hero.GetAllBelow<Weapon>()).weaponName);
        Hero.ScrollWeapon(1);
        Assert.Equal("FireBall", Hero.GetCurrentWeaponName());
        Assert.Equal(4, Hero.GetAllBelow<Weapon>(includeOff: true).Count);
    }

    [Fact]
    public void A_drain_cannot_kill_while_the_floor_is_being_left()
    {
        // The drain takes about 50 points a second, so the 3 seconds after leaving would kill the
        // hero if it went on.
        Hero.ApplyEffect(
            new Effect
            {
                ID = 99,
                restoreHitPoint = -50,
                duration = 9,
            }
        );
        game.Run(1);
        Director.GotoDungeon(1, rollback: false);
        float left = Hero.hitPoint;
        game.Run(3);
        Assert.InRange(left, 45, 55);
        Assert.Equal(left, Hero.hitPoint);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_revived_hero_stands_up_whole_and_safe_and_throws_monsters_back(bool advanced, float grace)
    {
        Learn("RingofFire");
        Hero.FireAbility("RingofFire");
        UnitAI monster = Target(0, 3);
        Hero.KillMyself();
        game.Run(1);
        Assert.False(Hero.uAnimation!.IsNeutral());

        Hero.Revive(advanced);
        // The ability was cast before the death and would still be cooling down; only the advanced
        // revival makes it ready again.
        Assert.Equal(advanced, AbilityManager.IsAbilityReady() is "");
        // Blows rain on him until 0.1 seconds before the grace ends. The later blow falls 0.1
        // seconds after it and must cost its one point.
        Keep(() => Hero.ApplyAttack(Blow(1)), grace - 0.1f);
        Assert.Equal(100, Hero.hitPoint);
        Assert.True(Hero.uAnimation.IsNeutral() && monster.Node.Position.Z > 6);

        game.Run(0.2f);
        Hero.ApplyAttack(Blow(1));
        Assert.Equal(99, Hero.hitPoint);
    }

    [Fact]
    public void Experience_gives_every_level_it_covers_and_stops_at_the_cap()
    {
        PlayerProgression progress = Hero.progress!;
        progress.stats = new() { levelCap = 4, expThresholdList = [0, 100, 250, 500] };
        progress.stats.perkUnlockingAtLevelList.Add(
            new(3) { perkIDList = [Hero.perk!.GetPerk("Buff_Gold")!.ID] }
        );
        int points = Player.Instance.availableSkillPoint;
        // Nearly dead, so that the 110 points asserted below show that levelling up heals as well
        // as raising the maximum.
        Hero.hitPoint = 1;

        // 375 passes the thresholds 100 and 250, which gives two levels at once and a skill point
        // for each. It lies halfway from 250 to 500, hence the progress of 0.5. Level 3 also
        // unlocks the gold perk.
        Hero.GainExp(375);
        Assert.Equal((3, 110, 0.5f), (progress.level, Hero.hitPoint, progress.GetCurrentLevelProgress()));
        Assert.Equal(points + 2, Player.Instance.availableSkillPoint);
        Assert.True(Hero.perk.goldGainMul > 0 && Hero.IsInvincible());

        Hero.GainExp(9999);
        // Experience is held at the last threshold, 500, and doesn't keep the surplus.
        Assert.Equal((4, 500, 500), (progress.level, progress.exp, progress.GetCurrentLvllUpExp()));
        Assert.Equal((0, 0), (progress.GetExpToNextLevel(), progress.GetCurrentLevelProgress()));
    }

    /// <summary>A wall across z = 5 to 6 with a doorway 4 wide, its corridor beyond, and a door that can shut it.</summary>
    const string Doorway = """
        children:
          West: { layer: wall, position: [-7, 2, 5.5], BoxShape: { size: [10, 4, 1] } }
          East: { layer: wall, position: [7, 2, 5.5], BoxShape: { size: [10, 4, 1] } }
          WestSide: { layer: wall, position: [-2.5, 2, 9], BoxShape: { size: [1, 4, 6] } }
          EastSide: { layer: wall, position: [2.5, 2, 9], BoxShape: { size: [1, 4, 6] } }
          Door: { layer: wall, position: [0, 2, 5.5], BoxShape: { size: [4, 4, 1] } }
        """;

    /// <summary>
    /// The opening runs from x = -2 to 2, so most of these starts would meet the wall or a post if
    /// he only walked straight ahead.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, "slides round the post")]
    [InlineData(2.3f, 0, "is just past the post's edge")]
    [InlineData(-2.6f, 0, "is a body's half width past it")]
    [InlineData(3.4f, -0.3f, "comes in at an angle")]
    [InlineData(-1, 0.35f, "walks into the far post at an angle")]
    public void Walking_at_a_doorway_off_its_line_carries_the_hero_through_unless_the_door_is_shut(
        float x,
        float sideways,
        string how
    )
    {
        game.Spawn(Doorway);
        WorldObject door = World.FindNamed("Door")!;
        // The shut door is the counter-check: the help that slides him past a post must not carry
        // him through a closed opening.
        foreach (bool shut in (bool[])[false, true])
        {
            door.IsOn = shut;
            Hero.PlaceAt(new Vec3(x, 0, 2));
            game.Step();
            Keep(() => Hero.Move(new Vec2(sideways, 1)), 1.5f);

            Vec3 end = Hero.Node.Position;
            // Shut, he must stay half a body's width before the wall's face at z = 5. Open, he
            // must be past z = 9, well inside the corridor and between its walls, not round the
            // outside.
            if (shut)
                Assert.True(end.Z < 5 - 0.5f, $"through a shut door when he {how}: {end}");
            else
                Assert.True(end.Z > 9 && MathF.Abs(end.X) < 2, $"held up when he {how}: {end}");
        }
    }
}
