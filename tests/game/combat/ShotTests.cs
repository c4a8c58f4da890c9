/*
 * Exercises shots in flight: damage by type, piercing, splitting, pushing, walls and the return to
 * the pool, along with the sums for thrown objects and a bolt that loses its target. Most tests
 * place monsters, launch a shot built from a line of settings, let the game run and compare the
 * hit points lost. The launch helpers start a shot one unit above the origin, heading along Z
 * unless a yaw is given, so a monster at x = 0 with a positive z lies in its path.
 */
namespace Tests;

public sealed class ShotTests : FightTest
{
    /// <summary>
    /// One hit takes 10, so the last number also tells how often the shot strikes: 30 is three hits
    /// of a beam or of a damage-over-time shot, and 0 is a monster outside the fan.
    /// </summary>
    [Theory]
    [InlineData("type: Simple", 0, 6, 10)]
    [InlineData("type: Homing, trackingDuration: 2, homingSensitivity: 0.3", 4, 9, 10)]
    [InlineData("type: Beam, beamDuration: 0.5", 0, 6, 30)]
    [InlineData("type: Beam, beamDuration: 0.5, continousEffect: false", 0, 6, 10)]
    [InlineData("type: Beam, beamDuration: 0.3, shootThrough: 1", 0, 6, 20)]
    [InlineData("type: Fan, fanDuration: 0.3", 2, 6, 20)]
    [InlineData("type: Fan, fanDuration: 0.3", 0, 6, 20)]
    [InlineData("type: Fan, fanDuration: 0.3", 6, 2, 0)]
    [InlineData("type: Point", 9, -4, 10)]
    [InlineData("type: Explode, hitRadius: 3", 2, -1, 10)]
    [InlineData("type: Dot, hitRadius: 3, dotNum: 3, dotDuration: 1.5", 2, -1, 30)]
    [InlineData("type: Dot, attachToTarget: true, dotNum: 3, dotDuration: 1.5", 9, 9, 30)]
    public void Every_type_of_shot_hits_and_goes_back_to_its_pool(string shot, float x, float z, float damage)
    {
        UnitAI monster = Target(x, z);
        Launch(shot, Blow(10, Hero), new(monster));
        // Longer than the longest duration in the cases, 1.5 seconds, so a finished shot has time
        // to leave the scene.
        game.Run(2.5f);
        Assert.Equal(damage, Lost(monster));
        // The area shots go off around the hero with a radius of 3, and must still spare the one
        // who fired them.
        Assert.Equal(100, Hero.hitPoint);
        Assert.Empty(Shots());
    }

    [Fact]
    public void A_piercing_shot_weakens_from_its_first_target_on_and_stops_in_the_one_too_many()
    {
        UnitAI[] row = [Target(0, 3), Target(0, 6), Target(0, 9), Target(0, 12)];
        AttackInstance attack = Blow(80, Hero);
        // The loss applies from the first target: 80 becomes 40, then 20, then 10. Piercing two
        // lets the shot reach a third monster, where it stops, so the fourth loses nothing.
        attack.decDamage = 0.5f;
        Launch("shootThrough: 2", attack);
        game.Run(2);
        Assert.Equal([40, 20, 10, 0], row.Select(Lost));
    }

    [Theory]
    [InlineData("type: Simple", false)]
    [InlineData("type: Simple, shootThrough: 1", true)]
    [InlineData("type: Explode, hitRadius: 5", false)]
    [InlineData("type: Explode, hitRadius: 5", true)]
    public void A_shot_without_an_attacker_pushes_from_itself_and_one_without_an_attack_does_nothing(
        string shot,
        bool empty
    )
    {
        UnitAI monster = Target(0, 4);
        AttackInstance attack = Blow(10);
        attack.aStats.impactForce = 10;
        Launch(shot, empty ? null : attack);
        game.Run(1);
        Assert.Equal(empty ? 0 : 10, Lost(monster));
        // Pushed away from the shot, the monster goes from 4 to about 6. With no attack it must
        // stay where it is.
        Assert.Equal(empty ? 4 : 6, monster.Node.Position.Z, 0.3f);
    }

    [Fact]
    public void A_shot_that_splits_still_stops_where_its_pierce_count_says()
    {
        // At speed 0.1 a splinter covers only 0.2 units in the two seconds, so it cannot reach the
        // last monster, 3 units further on. Damage there could only come from the main shot flying
        // on.
        game.Write("Shots/Splinter.yaml", "ShootObject: { speed: 0.1 }");
        UnitAI[] row = [Target(0, 3), Target(0, 6), Target(0, 9)];
        Launch(
            "shootThrough: 1, splitUponHit: true, splitMode: AOE, splitCount: 1, splitRange: 0, splitEffect: Shots/Splinter",
            Blow(10, Hero)
        );
        game.Run(2);
        Assert.True(Lost(row[1]) > 0);
        Assert.Equal(0, Lost(row[2]));
    }

    [Fact]
    public void Splits_halve_with_each_generation_and_leave_no_trace_in_the_pool()
    {
        game.Write(
            "Shots/Cluster.yaml",
            "ShootObject: { splitUponHit: true, splitMode: AOE, splitCount: 4, splitRange: 3, splitRecursively: true, splitEffect: Shots/Cluster }"
        );
        var cluster = Assets.Require<ObjectTemplate>("Shots/Cluster");
        // The second round draws on shots that the first has used. A split count still halved from
        // then would change the total.
        for (int round = 0; round < 2; round++)
        {
            // Declared inside the loop, so the first round's handler, still subscribed, goes on
            // adding to its own counter and not to this one.
            int ends = 0;
            Vashk.onCameraShakeE += _ => ends++;
            Launch(cluster, Blow(1, Hero), range: 3);
            game.Run(3);
            // One shot splits into 4, those into 2 each, making 8, and those into 1 each, making 8
            // again. Half of 1 is 0 in whole numbers, so the chain ends there.
            Assert.Equal(1 + 4 + 8 + 8, ends);
        }
    }

    [Fact]
    public void An_aimed_split_strikes_half_of_the_other_monsters_in_range()
    {
        game.Write("Shots/Splinter.yaml", "ShootObject: { speed: 20 }");
        UnitAI first = Target(0, 5);
        UnitAI[] others = [Target(-8, 4), Target(8, 4), Target(-6, -3), Target(6, -3)];
        Launch("splitUponHit: true, splitEffect: Shots/Splinter", Blow(10, Hero));
        game.Run(2);
        Assert.Equal(10, Lost(first));
        // Two of the four are hit, but which two is left open, so the losses are sorted before
        // comparing.
        Assert.Equal([0, 0, 10, 10], others.Select(Lost).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throw_at_the_angle_for_its_speed_comes_down_on_the_destination(bool highArc)
    {
        var sums = new WorldObject("Thrower").Add<TrajectoryHelper>();
        var goal = new Vec3(0, -1, 6);
        // Two angles can reach the goal at the same speed; the flag picks the steep one, above 45
        // degrees, or the flat one.
        float angle = sums.GetAngle(Vec3.Zero, goal, 10, highArc)!.Value;
        sums.Node.Rotation = Quat.FromAngles(-angle, 0, 0);
        // The velocity is worked out back from the angle, so a length of 10 below confirms that
        // both sums agree.
        Vec3 velocity = sums.GetVelocityWithAngleAndTarget(sums.Node, goal, angle);
        float seconds = sums.TimeToReachTarget(velocity, angle, 0, goal.Y);

        Assert.Equal(highArc, angle > 45);
        Assert.Equal(10, velocity.Length(), 0.01f);
        Assert.Equal(6, sums.GetMaxRange(velocity, angle, 0, goal.Y), 0.01f);
        Assert.Equal(
            0,
            Vec3.Distance(goal, sums.GetTrajectoryPath(Vec3.Zero, velocity, seconds, 8)[^1]),
            0.01f
        );
        // Ten times as far is out of reach at this speed, and the answer is then null instead of
        // an angle.
        Assert.Null(sums.GetAngle(Vec3.Zero, goal * 10, 10, highArc));
    }

    [Theory]
    [InlineData("type: Simple, speed: 60", 0)]
    [InlineData("type: Simple, speed: 60, hitRadius: 0.02", 20)]
    [InlineData("type: Homing, speed: 45, trackingDuration: 3", 0)]
    [InlineData("splitUponHit: true, splitMode: AOE, splitEffect: Shots/Fast", 0)]
    public void No_shot_passes_a_wall_in_a_long_frame(string shot, float yaw)
    {
        game.Write("Shots/Fast.yaml", "ShootObject: { speed: 60 }");
        // At speed 60 a shot moves 6 units in one such frame, enough to jump a wall if only the
        // end of the step were tested.
        game.FrameTime = 0.1f;
        UnitAI hidden = Target(0, 24);
        Launch(shot, Blow(10, Hero), new(hidden), yaw);
        // Checked while the shots fly and not just at the end, so one that slips through and then
        // vanishes is caught as well.
        Keep(() => Assert.All(Shots(), flying => Assert.True(flying.Node.Position.Z <= WallFace + 0.01f)), 3);
        Assert.Empty(Shots());
    }

    [Theory]
    [InlineData("FireBall", "FB_Ember")]
    [InlineData("FrostJet", "FJ_Spread")]
    [InlineData("EarthShot", "ES_Pierce")]
    [InlineData("LightningBeam", "LB_LongShot")]
    public void No_spell_passes_a_wall_that_the_hero_runs_into(string weapon, string upgrade)
    {
        Learn(upgrade);
        Wield(weapon);
        game.FrameTime = 0.1f;
        Hero.PlaceAt(new Vec3(0, 0, 14));
        // The hero keeps pressing forward and firing, so shots also start right at the wall. The
        // bound leaves them one unit beyond its face.
        Keep(
            () =>
            {
                Hero.Move(Vec2.UnitY);
                Hero.Fire();
                Assert.All(Shots(), shot => Assert.True(shot.Node.Position.Z < WallFace + 1));
            },
            4
        );
    }

    [Fact]
    public void A_bolt_whose_target_is_gone_keeps_its_last_end()
    {
        var target = new WorldObject("Target");
        target.Node.Position = new Vec3(10, 0, 0);
        var bolt = new WorldObject("Bolt").Add<LighteningScript>(made => made.target = target);
        // The bolt needs a frame with its target alive to take up the end point that it must keep
        // later.
        game.Step();
        target.DestroyNow();
        game.Run(0.5f);
        Assert.Equal(new Vec3(10, 0, 0), bolt.Require<LineVisual>().Points[^1]);
    }

    /// <summary>
    /// The shot gets the hero's layer and node even if the attack names no attacker or is null.
    /// </summary>
    static void Launch(
        ObjectTemplate shot,
        AttackInstance? attack,
        ShootObject.AimInfo? aim = null,
        float yaw = 0,
        float range = 30
    ) =>
        ObjectPoolManager
            .Spawn(shot, Vec3.Up, Quat.FromYaw(yaw))!
            .Require<ShootObject>()
            .Shoot(Hero.Owner.Layer, range, Hero.Node, attack, aim);

    void Launch(string settings, AttackInstance? attack, ShootObject.AimInfo? aim = null, float yaw = 0) =>
        Launch(game.Template($"ShootObject: {{ {settings} }}"), attack, aim, yaw);
}
