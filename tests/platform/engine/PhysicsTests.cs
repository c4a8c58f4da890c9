using CsCheck;

namespace Tests;

public sealed class PhysicsTests : GameTest
{
    const string Walker = "CapsuleShape: { center: [0, 1, 0] }, PhysicsBody: { frozen: Y }, Toucher: ";

    /// <summary>A floor cut in two by a thin wall along x = 0, with a way round it at z above 8.</summary>
    const string Room = """
        NavSurfaceBuilder:
        children:
          Floor: { layer: ground, BoxShape: { center: [0, -0.5, 0], size: [30, 1, 24] } }
          Wall: { layer: wall, position: [0, 1.5, -2], BoxShape: { size: [0.2, 3, 20] } }
          Door: { layer: wall, on: false, position: [0, 1.5, 10], BoxShape: { size: [0.2, 3, 4] } }
        """;

    [Fact]
    public void However_a_body_is_moved_it_never_ends_up_beyond_a_wall()
    {
        game.Spawn(Room);
        WorldObject walker = game.Spawn($"{{ {Walker} }}");
        Gen.Select(Gen.Float[0.1f, 12], Gen.Float[-3, 3])
            .Sample(
                (across, along) =>
                {
                    walker.Require<PhysicsBody>().Teleport(new Vec3(-0.6f, 0, 0));
                    game.Step();
                    walker.Node.Position += new Vec3(across, 0, along);
                    game.Step();
                    return Vec3.Distance(walker.Node.Position, new Vec3(-0.6f, 0, along)) < 0.02f;
                },
                threads: 1
            );
    }

    [Fact]
    public void Bodies_part_even_from_one_spot_and_a_falling_one_comes_to_rest_on_the_ground()
    {
        game.Spawn(Room);
        SpatialNode[] crowd =
        [
            .. Enumerable.Range(0, 5).Select(_ => game.Spawn($"{{ position: [-0.7, 0, 0], {Walker} }}").Node),
        ];
        SpatialNode ball = game.Spawn(
            "{ position: [9, 5, 0], SphereShape: , PhysicsBody: { useGravity: true } }"
        ).Node;
        game.Run(2);

        Assert.All(
            crowd,
            one => Assert.True(one.Position.X < -0.59f && one.Position.Y == 0, $"{one.Position}")
        );
        Assert.All(
            crowd,
            one => Assert.Single(crowd, other => Vec3.Distance(one.Position, other.Position) < 0.95f)
        );
        Assert.Equal(0.5f, ball.Position.Y, 0.01f);
    }

    [Fact]
    public void An_overlap_begins_once_per_entry_and_an_ignored_pair_is_forgotten_at_switch_off()
    {
        var zone = game.Spawn("{ name: zone, SphereShape: { isTrigger: true, radius: 1 } }")
            .Require<SphereShape>();
        WorldObject walker = game.Spawn($"{{ position: [5, 0, 0], {Walker} }}");
        List<string> heard = walker.Require<Toucher>().Heard;

        Do(() => { });
        Do(() => zone.Radius = 6, "begin zone");
        Do(() => zone.Radius = 1, "end zone");
        Do(() => zone.Node.Position = walker.Node.Position, "begin zone");
        Do(() => zone.Enabled = false);
        Do(() =>
        {
            zone.Enabled = true;
            Physics.Ignore(zone, walker.Require<HitShape>());
        });
        Do(() => Array.ForEach([false, true], on => walker.IsOn = on), "begin zone");
        Do(() => game.Spawn("{ name: post, position: [5.8, 1, 0], BoxShape: }"), "contact post");

        void Do(Action change, params string[] expected)
        {
            change();
            game.Step(3);
            Assert.Equal(expected, heard);
            heard.Clear();
        }
    }

    [Fact]
    public void A_flying_trigger_and_a_body_hear_each_other_whichever_is_older()
    {
        const string Shot = "SphereShape: { isTrigger: true }, PhysicsBody: { frozen: All }, Toucher: ";
        WorldObject older = game.Spawn($"{{ name: older, position: [20, 0, 0], {Shot} }}");
        WorldObject walker = game.Spawn($"{{ name: walker, {Walker} }}");
        WorldObject younger = game.Spawn($"{{ name: younger, position: [-20, 0, 0], {Shot} }}");
        game.Step();

        foreach (WorldObject shot in (WorldObject[])[older, younger])
        {
            Vec3 away = shot.Node.Position;
            shot.Node.Position = walker.Node.Position + Vec3.Up;
            game.Step(2);
            shot.Node.Position = away;
            game.Step(2);
            Assert.Equal(["begin walker", "end walker"], shot.Require<Toucher>().Heard);
        }
        Assert.Equal(
            ["begin older", "end older", "begin younger", "end younger"],
            walker.Require<Toucher>().Heard
        );
    }

    [Fact]
    public void A_shape_passes_through_the_layers_it_is_told_to_and_meets_the_others()
    {
        const string Shot =
            "SphereShape: { isTrigger: true, radius: 2 }, PhysicsBody: { frozen: All }, Toucher: ";
        var shot = game.Spawn($"{{ name: shot, position: [20, 1, 0], {Shot} }}").Require<SphereShape>();
        shot.PassesThrough = LayerMask.Named("monster");
        WorldObject monster = game.Spawn($"{{ name: monster, layer: monster, {Walker} }}");
        WorldObject hero = game.Spawn($"{{ name: hero, layer: player, position: [0, 0, 1.8], {Walker} }}");
        List<string> heard = shot.Require<Toucher>().Heard;

        shot.Node.Position = new Vec3(0, 1, 0);
        game.Step(2);
        Assert.Equal(["begin hero"], heard);
        Assert.Empty(monster.Require<Toucher>().Heard);

        shot.PassesThrough = default;
        game.Step();
        Assert.Equal(["begin hero", "begin monster"], heard);
        Assert.Equal(
            ["begin shot", "begin shot"],
            [.. hero.Require<Toucher>().Heard, .. monster.Require<Toucher>().Heard]
        );
    }

    /// <summary>A capsule post placed so that its surface is <c>gap</c> from the walker's, which stands at the origin.</summary>
    [Theory]
    [InlineData("[0, 0, 90]", "[0, 1, {0}]", 1)]
    [InlineData("[0, 0, 0]", "[{0}, 1, 0]", 1)]
    [InlineData("[0, 0, 90]", "[0, {0}, 0]", 2.5f)]
    [InlineData("[30, 0, 90]", "[0, {0}, 0]", 2.5f)]
    public void Capsules_touch_within_the_skin_and_not_beyond(string rotation, string place, float reach)
    {
        foreach (var (gap, touches) in (ReadOnlySpan<(float, bool)>)[(0.01f, true), (0.05f, false)])
        {
            WorldObject walker = game.Spawn($"{{ {Walker} }}");
            string position = string.Format(place, reach + gap);
            WorldObject post = game.Spawn(
                $"{{ name: post, rotation: {rotation}, position: {position}, CapsuleShape: }}"
            );
            game.Step();
            Assert.Equal(touches ? ["contact post"] : [], walker.Require<Toucher>().Heard);
            walker.Destroy();
            post.Destroy();
            game.Step();
        }
    }

    [Fact]
    public void A_trigger_made_solid_stops_a_body_and_one_made_a_trigger_again_lets_it_through()
    {
        var post = game.Spawn("{ position: [0, 1, 0], BoxShape: { isTrigger: true, size: 2 } }")
            .Require<BoxShape>();
        SpatialNode walker = game.Spawn($"{{ position: [-4, 0, 0], {Walker} }}").Node;

        foreach (
            var (trigger, reached) in (ReadOnlySpan<(bool, bool)>)
                [(false, false), (true, true), (false, false)]
        )
        {
            post.IsTrigger = trigger;
            walker.Position = new Vec3(-4, 0, 0);
            game.Step();
            walker.Position = Vec3.Zero;
            game.Step();
            Assert.True(reached == (walker.Position.X > -0.1f), $"{trigger}: {walker.Position}");
        }
    }

    [Fact]
    public void An_object_switched_off_by_one_overlap_hears_no_second_in_that_step()
    {
        game.Spawn("{ name: one, BoxShape: { isTrigger: true, size: 3 } }");
        game.Spawn("{ name: two, BoxShape: { isTrigger: true, size: 3 } }");
        var shot = game.Spawn("{ SphereShape: , PhysicsBody: , Toucher: { spent: true } }")
            .Require<Toucher>();
        game.Step();
        Assert.Equal(["begin one"], shot.Heard);
    }

    [Fact]
    public void An_explosion_pushes_the_near_harder_fades_at_its_radius_and_a_negative_one_pulls()
    {
        Vec3[] places = [new(2, 0, 0), new(0, 0, -4), new(7, 0, 0)];
        PhysicsBody[] bodies =
        [
            .. places.Select(place =>
                game.Spawn($"{{ position: [{place.X}, 0, {place.Z}], SphereShape: , PhysicsBody: }}")
                    .Require<PhysicsBody>()
            ),
        ];
        float[] Pushed(float force)
        {
            Vec3[] before = [.. bodies.Select(body => body.Node.Position)];
            foreach (PhysicsBody body in bodies)
                body.AddExplosionForce(force, Vec3.Zero, 6);
            game.Run(2);
            return
            [
                .. bodies.Select((body, i) => Vec3.Dot(body.Node.Position - before[i], places[i].Normalized)),
            ];
        }

        float[] away = Pushed(100);
        Assert.True(away[0] > away[1] && away[1] > 0.05f && away[2] == 0, string.Join(' ', away));
        Assert.All(Pushed(-100).Take(2), toward => Assert.True(toward < 0));
    }

    [Fact]
    public void An_overlap_query_answers_oldest_first_and_its_answer_outlives_the_shapes()
    {
        WorldObject[] zones =
        [
            .. "abc".Select(name => game.Spawn($"{{ name: {name}, SphereShape: {{ isTrigger: true }} }}")),
        ];
        zones[0].IsOn = false;
        zones[0].IsOn = true;

        using Snapshot<HitShape> found = Physics.OverlapSphere(Vec3.Zero, 1, LayerMask.All);
        zones[1].DestroyNow();
        Assert.Equal(["b", "c", "a"], found.Select(shape => shape.Owner.Name));
        using Snapshot<HitShape> again = Physics.OverlapSphere(Vec3.Zero, 1, LayerMask.All);
        Assert.Equal(["c", "a"], again.Select(shape => shape.Owner.Name));
    }

    [Fact]
    public void A_moving_shape_is_found_where_it_now_is_however_wide_and_however_wide_the_question()
    {
        game.Spawn(
            "{ name: wide, SphereShape: { isTrigger: true, radius: 300 }, PhysicsBody: { frozen: All } }"
        );
        WorldObject small = game.Spawn(
            "{ name: small, position: [30, 0, 0], SphereShape: { isTrigger: true }, PhysicsBody: { frozen: All } }"
        );
        game.Step();

        Assert.Equal(["wide", "small"], Near(new Vec3(30, 0, 0), 1));
        Assert.Equal(["wide", "small"], Near(Vec3.Zero, 1000));
        small.Node.Position = new Vec3(-50, 0, 7);
        Assert.Equal(["wide"], Near(new Vec3(30, 0, 0), 1));
        Assert.Equal(["wide", "small"], Near(new Vec3(-50, 0, 7), 1));

        small.IsOn = false;
        Assert.Equal(["wide"], Near(new Vec3(-50, 0, 7), 1));

        static string[] Near(Vec3 center, float radius)
        {
            using Snapshot<HitShape> shapes = Physics.OverlapSphere(center, radius, LayerMask.All);
            return [.. shapes.Select(shape => shape.Owner.Name)];
        }
    }

    /// <summary>
    /// A shot that some fault sends to a place past all floors, or to none, glitches at worst: the shots are filed
    /// and asked after at once, and each question finds what a walk of every shot finds.
    /// </summary>
    [Theory]
    [InlineData(1e10f)]
    [InlineData(-1e10f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_shot_sent_anywhere_is_filed_and_found_at_once_as_a_walk_finds_it(float x)
    {
        const string Shot = "SphereShape: { isTrigger: true }, PhysicsBody: { frozen: All }";
        HitShape[] shots =
        [
            .. new[] { "[0, 0, 0]", "[6, 0, -3]", "[-20, 0, 12]", "[1, 0, 1]" }.Select(place =>
                game.Spawn($"{{ position: {place}, {Shot} }}").Require<HitShape>()
            ),
        ];
        game.Step();
        (Vec3 Center, float Radius)[] questions =
        [
            (Vec3.Zero, 1),
            (Vec3.Zero, 1e10f),
            (new Vec3(6, 0, -3), 1),
            (new Vec3(x, 0, 0), 1),
        ];

        // On a thread of its own, so that a hang fails this test rather than the whole run.
        var answers = new List<(HitShape[] Found, HitShape[] Walked)>();
        Exception? failure = null;
        var work = new Thread(() =>
        {
            try
            {
                shots[^1].Owner.Node.Position = new Vec3(x, 0, 0);
                game.Step();
                foreach (var (center, radius) in questions)
                {
                    using Snapshot<HitShape> found = Physics.OverlapSphere(center, radius, LayerMask.All);
                    answers.Add(([.. found], [.. shots.Where(shot => Touches(shot, center, radius))]));
                }
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }
        })
        {
            IsBackground = true,
        };
        work.Start();

        Assert.True(work.Join(TimeSpan.FromSeconds(5)), "The shots were still being filed or asked after");
        Assert.Null(failure);
        Assert.Equal(questions.Length, answers.Count);
        foreach (var (found, walked) in answers)
            Assert.Equal(walked, found);

        // As the question itself reads them, a distance that is not a number rules no shot out.
        static bool Touches(HitShape shot, Vec3 center, float radius) =>
            shot.Bounds.Touches(new Bounds(center, center).Grown(radius))
            && !(shot.DistanceTo(center) > radius);
    }

    [Theory]
    [InlineData(-5, 0, 4.9f)]
    [InlineData(-5, 0.5f, 4.4f)]
    [InlineData(-0.1f, 0, 0)]
    [InlineData(-0.3f, 0.5f, 2.3f)]
    public void A_cast_stops_at_the_first_shape_but_a_ball_skips_what_it_starts_in(
        float x,
        float radius,
        float distance
    )
    {
        game.Spawn(Room);
        game.Spawn("{ position: [3, 1, 0], SphereShape: { isTrigger: true } }");

        Assert.True(
            Physics.SphereCast(
                new Ray(new Vec3(x, 1, 0), Vec3.Right),
                radius,
                20,
                LayerMask.All,
                out CastHit hit
            )
        );
        Assert.Equal(distance, hit.Distance, 0.001f);
    }

    [Theory]
    [InlineData(1 / 60f, Walker)]
    [InlineData(0.1f, Walker)]
    [InlineData(1 / 60f, "tag: bodiless")]
    public void An_agent_walks_round_a_wall_once_the_door_is_open(float frameTime, string body)
    {
        WorldObject room = game.Spawn(Room);
        WorldObject door = room.Node.FindChild("Door")!.Owner;
        var agent = game.Spawn($"{{ position: [-5, 0, 0], RouteAgent: {{ speed: 6 }}, {body} }}")
            .Require<RouteAgent>();
        var goal = new Vec3(5, 0, 0);
        game.FrameTime = frameTime;

        door.IsOn = true;
        Assert.False(Navigation.FindPath(agent.Node.Position, goal, []));
        Assert.True(agent.SetDestination(goal));
        game.Run(3);
        Assert.True(agent.Node.Position.X < 0);

        door.IsOn = false;
        room.Require<Services.NavSurfaceBuilder>().Build();
        game.Await(() => Vec3.Distance(agent.Node.Position, goal) < 0.3f, seconds: 5);

        agent.Node.Position = new Vec3(1000);
        game.Run(1);
        Assert.False(agent.SetDestination(goal));
    }

    /// <summary>
    /// Two agents walk side by side along x, the second <paramref name="ahead"/> of the first and at
    /// <paramref name="across"/>; agents of radius 0.5 reach 1.4 from each other, and the crowd's rows start at z = 0.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.5f, 0.3f, 0.5f, true)] // across the edge of two rows, the lower one ahead
    [InlineData(0.3f, 0.5f, -0.3f, 0.5f, true)] // across the edge, the upper one ahead
    [InlineData(0.5f, -0.6f, 0.9f, 0.5f, true)] // in one row, the second behind
    [InlineData(0, 0, 1.5f, 0.5f, false)] // beside each other, just out of reach
    [InlineData(1.2f, 1.4f, 1.6f, 0.5f, false)] // a row apart and just out of reach on the slant
    [InlineData(0, 3.9f, 0, 1.8f, true)] // wide agents, far apart along x yet within reach
    public void Agents_within_reach_lean_apart_as_they_walk_and_others_keep_their_distance(
        float from,
        float ahead,
        float across,
        float radius,
        bool lean
    )
    {
        game.Spawn(Room);
        RouteAgent[] pair =
        [
            .. new[] { new Vec3(2, 0, from), new Vec3(2 + ahead, 0, across) }.Select(start =>
                game.Spawn($"{{ position: [{start.X}, 0, {start.Z}], RouteAgent: {{ radius: {radius} }} }}")
                    .Require<RouteAgent>()
            ),
        ];
        float Gap() => Vec3.Distance(pair[0].Node.Position, pair[1].Node.Position);
        float before = Gap();
        foreach (RouteAgent agent in pair)
            Assert.True(agent.SetDestination(agent.Node.Position + new Vec3(8, 0, 0)));

        game.Run(0.3f);

        if (lean)
            Assert.True(Gap() > before + 0.01f, $"{before} to {Gap()}");
        else
            Assert.Equal(before, Gap(), 0.001f);
    }

    public sealed class Toucher : SceneComponent
    {
        public bool spent;

        public List<string> Heard { get; } = [];

        protected override void OnOverlapEnd(HitShape other) => Heard.Add($"end {other.Owner}");

        protected override void OnContactBegin(HitShape other) => Heard.Add($"contact {other.Owner}");

        protected override void OnOverlapBegin(HitShape other)
        {
            Heard.Add($"begin {other.Owner}");
            Owner.IsOn = !spent;
        }
    }
}
