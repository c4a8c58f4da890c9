namespace Tests;

public sealed class ParticleTests
{
    static TestGame Watched()
    {
        var game = new TestGame(host => host with { RenderOffScreen = _ => { } });
        game.Spawn("{ position: [0, 0, -20], Camera: }");
        return game;
    }

    static ParticleEmitter Emitter(TestGame game, string fields) =>
        game.Spawn($"ParticleEmitter: {{ {fields} }}").Require<ParticleEmitter>();

    [Theory]
    [InlineData("burst: 7", 7)]
    [InlineData("burst: 7, delay: 2", 0)]
    [InlineData("burst: 7, life: 0.5", 0)]
    [InlineData("burst: 2, duration: 0.4, loop: true", 6)]
    [InlineData("rate: 10", 9)]
    [InlineData("rate: 10, duration: 0.45", 4)]
    [InlineData("rate: 10, burst: 3, emitting: false", 0)]
    public void Particles_are_born_as_authored(string fields, int alive)
    {
        using TestGame game = Watched();
        ParticleEmitter emitter = Emitter(game, fields);
        game.Run(0.95f);
        Assert.Equal(alive, emitter.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_stop_notice_waits_for_the_children_whether_or_not_anybody_looks(bool watched)
    {
        using TestGame game = watched ? Watched() : new TestGame();
        var emitter = game.Spawn(
                """
                ParticleEmitter: { burst: 1, life: 0.2 }
                children:
                  Smoke: { ParticleEmitter: { rate: 20, duration: 0.5, life: [0.1, 0.5] } }
                """
            )
            .Require<ParticleEmitter>();
        int notices = 0;
        emitter.Stopped += () => notices++;

        for (int round = 0; round < 2; round++)
        {
            game.Run(0.9f);
            Assert.Equal((round, true), (notices, emitter.IsPlaying));
            game.Run(0.3f);
            Assert.Equal((round + 1, false), (notices, emitter.IsPlaying));
            emitter.Restart();
        }
    }

    [Fact]
    public void A_moving_emitter_leaves_an_even_trail_but_none_across_a_jump_or_out_of_sight()
    {
        using TestGame game = Watched();
        ParticleEmitter emitter = Emitter(game, "rateOverDistance: 2");
        game.Step(2);
        foreach (float x in (float[])[2, -8, 500, 502])
        {
            emitter.Node.Position = new Vec3(x, 0, 0);
            game.Step();
        }
        Assert.Equal(
            [0.5f, 1, 1.5f, 2],
            Enumerable.Range(0, emitter.Count).Select(i => emitter[i].Position.X)
        );
    }

    [Fact]
    public void Only_real_time_emitters_play_during_a_pause()
    {
        using TestGame game = Watched();
        Clock.TimeScale = 0;
        ParticleEmitter paused = Emitter(game, "rate: 30");
        ParticleEmitter playing = Emitter(game, "rate: 30, realTime: true");
        game.Run(0.5f);
        Assert.Equal((0, true), (paused.Count, playing.Count > 10));
    }

    [Fact]
    public void An_even_burst_of_stretched_meshes_points_away_from_the_middle_all_round()
    {
        using TestGame game = Watched();
        ParticleEmitter emitter = Emitter(
            game,
            "burst: 4, evenly: true, outward: 1, stretch: 1, size: 1, angle: [0, 360]"
        );
        game.Step();
        Vec3[] ways = [Vec3.Forward, Vec3.Right, -Vec3.Forward, -Vec3.Right];
        Assert.All(
            ways,
            (way, i) =>
                Assert.Equal(0, Vec3.Distance(way, Vec3.Transform(Vec3.Up, emitter.PlacementOf(i))), 0.001)
        );
    }
}
