namespace Tests;

public sealed class LifeTests : GameTest
{
    const string Running = "a physics, after physics, a frame, next frame, timed, scheduled, a late, end";

    static readonly List<string> heard = [];

    public LifeTests() => heard.Clear();

    [Fact]
    public void An_object_hears_its_life_in_order_and_its_first_frame_only_once()
    {
        WorldObject made = game.Spawn("{ name: a, on: false, Witness: }");
        AssertHeard();

        made.IsOn = true;
        AssertHeard("a created", "a on");
        game.Step();
        AssertHeard("a first", "a physics", "a frame", "a late");

        made.IsOn = false;
        made.IsOn = true;
        made.Destroy();
        made.Destroy();
        game.Step();
        AssertHeard("a off", "a on", "a physics", "a frame", "a late", "a off", "a removed");
        Assert.False(made.Exists() || made.Get<Witness>().Exists());
    }

    [Theory]
    [InlineData(1, 1 / 60f, 1 / 60f, Running)]
    [InlineData(1, 5, 0.1f, Running)]
    [InlineData(0, 1 / 60f, 0, "a frame, next frame, a late, end")]
    public void A_frame_runs_in_order_on_capped_time_and_a_stopped_clock_holds_only_game_time(
        float timeScale,
        float frameTime,
        float gameTime,
        string middle
    )
    {
        (Clock.TimeScale, game.FrameTime) = (timeScale, frameTime);
        Input.Feed.Key(Key.Space, down: true);
        var witness = game.Spawn("{ name: a, Witness: }").Require<Witness>();
        witness.InFirstFrame = () => heard.Add(Input.WasPressed(Key.Space) ? "input" : "no input");
        witness.StartRoutine(Say(Wait.PhysicsStep, "after physics"));
        witness.StartRoutine(Say(Wait.EndOfFrame, "end"));
        witness.StartRoutine(Say(Wait.Seconds(0), "timed"));
        witness.StartRoutine(Say(null, "next frame"));
        witness.Schedule(() => heard.Add("scheduled"), 0, "Note");
        witness.Owner.Destroy();
        game.Stepped += () => heard.Add("drawn");
        heard.Clear();

        game.Step();
        Assert.Equal($"a first, input, {middle}, a off, a removed, drawn", string.Join(", ", heard));
        Assert.Equal(
            (gameTime, MathF.Min(frameTime, Clock.LongestFrame)),
            (Clock.FrameTime, Clock.RealFrameTime)
        );

        static IEnumerator Say(Wait? wait, string word)
        {
            yield return wait;
            heard.Add(word);
        }
    }

    [Fact]
    public void A_scene_is_whole_and_ordered_before_it_is_called_and_takes_only_its_own_objects_along()
    {
        game.Write("Scenes/One.yaml", "children: { a: { Witness: }, b: { EarlyWitness: } }");
        game.Write("Scenes/Two.yaml", "children: {}");
        Clock.TimeScale = 0;
        game.Open("One");
        AssertHeard(
            "b sees 2",
            "b on",
            "a created",
            "a on",
            "b first",
            "a first",
            "b frame",
            "a frame",
            "b late",
            "a late"
        );

        World.FindNamed("b")!.KeptAcrossScenes = true;
        SceneLoad load = Scenes.LoadHeld("Two");
        game.Step(2);
        Assert.Equal((SceneLoad.ReadyProgress, "One"), (load.Progress, Scenes.Current));

        heard.Clear();
        load.Held = false;
        game.Step();
        AssertHeard("a off", "a removed", "b frame", "b late");
    }

    [Fact]
    public void What_is_switched_on_during_a_frame_waits_for_the_next_and_an_exception_stops_nobody_else()
    {
        WorldObject late = game.Spawn("{ name: c, on: false, Witness: }");
        game.Spawn("{ name: a, Witness: }").Require<Witness>().InFrame = () =>
        {
            late.IsOn = true;
            throw new InvalidOperationException("boom");
        };
        game.Spawn("{ name: b, Witness: }");

        game.Step();
        Assert.Contains("b frame", heard);
        Assert.DoesNotContain("c frame", heard);
        game.Step();
        Assert.Contains("c frame", heard);
        game.TakeError("boom");
    }

    [Fact]
    public void A_resting_component_hears_no_frames_until_it_is_woken_or_switched_on_again()
    {
        var sleeper = game.Spawn("{ name: a, Sleeper: }").Require<Sleeper>();
        var frames = new List<int>();
        for (int step = 0; step < 8; step++)
        {
            switch (step)
            {
                case 2:
                    sleeper.WakeUp();
                    break;
                case 4:
                    sleeper.Owner.IsOn = false;
                    sleeper.WakeUp();
                    break;
                case 5:
                    sleeper.Owner.IsOn = true;
                    break;
                case 7:
                    sleeper.KeepAwake = true;
                    sleeper.WakeUp();
                    break;
            }
            game.Step();
            frames.Add(sleeper.Frames);
        }
        Assert.Equal([1, 1, 2, 2, 2, 3, 3, 4], frames);
        game.Step();
        Assert.Equal(5, sleeper.Frames);
    }

    [Fact]
    public void A_copy_is_posed_before_it_hears_and_a_destruction_from_a_callback_takes_the_children_at_once()
    {
        WorldObject? family = null;
        Witness killer = game.Spawn("{ name: k, Witness: }").Require<Witness>();
        killer.InFrame = () => family?.DestroyNow();
        game.Step();
        heard.Clear();

        family = game.Template("{ name: p, Witness: , children: { c: { position: [0, 0, 2], Witness: } } }")
            .Instantiate(new Vec3(3, 0, 0), Quat.FromYaw(90));
        Assert.True(
            Vec3.Distance(new Vec3(5, 0, 0), family.Node.Children[0].Owner.Require<Witness>().CreatedAt)
                < 1e-4f
        );
        AssertHeard("p created", "p on", "c created", "c on");

        game.Step();
        AssertHeard(
            "p first",
            "c first",
            "k physics",
            "p physics",
            "c physics",
            "k frame",
            "p off",
            "c off",
            "p removed",
            "c removed",
            "k late"
        );
        Assert.False(family.Exists() || family.Node.Children.Length > 0);
        Assert.Equal("p", family.Name);
    }

    [Fact]
    public void Routines_run_to_their_first_wait_obey_the_time_scale_and_end_with_a_switch_off()
    {
        var host = new WorldObject("host").Add<Idle>();
        host.StartRoutine(Say("game", Wait.Seconds(0.1f)));
        host.StartRoutine(Say("real", Wait.RealSeconds(0.1f)));
        host.StartRoutine(Say("nested", Say("frame", null)));
        AssertHeard("game waits", "real waits", "nested waits", "frame waits");

        Clock.TimeScale = 0;
        game.Run(1);
        AssertHeard("frame", "nested", "real");
        Clock.TimeScale = 1;
        game.Run(0.2f);
        AssertHeard("game");

        host.StartRoutine(Say("cut short", null));
        host.Owner.IsOn = false;
        Assert.True(host.StartRoutine(Say("never", null)).IsOver);
        host.Owner.IsOn = true;
        game.Step(2);
        AssertHeard("cut short waits");

        static IEnumerator Say(string word, object? wait)
        {
            heard.Add($"{word} waits");
            yield return wait;
            heard.Add(word);
        }
    }

    [Fact]
    public void Scheduled_calls_survive_a_switch_off_and_die_by_name_or_with_their_object()
    {
        Bell[] hosts = [.. "abc".Select(name => new WorldObject($"{name}").Add<Bell>())];
        foreach (Bell host in hosts)
            host.Schedule(host.Ring, 1);

        hosts[0].Owner.IsOn = false;
        hosts[1].CancelScheduled(nameof(Bell.Ring));
        hosts[2].Owner.Destroy(0.5f);
        game.Run(0.9f);
        Assert.Equal([true, false, false], hosts.Select(host => host.IsScheduled(nameof(Bell.Ring))));
        game.Run(0.2f);
        AssertHeard("a");
    }

    [Fact]
    public void Components_that_come_and_go_in_crowds_are_walked_oldest_first_and_once_a_frame()
    {
        var dice = new Random(7);
        List<FrameCounter> running = [];
        for (int round = 0; round < 60; round++)
        {
            for (int born = dice.Next(0, 40); born > 0; born--)
                running.Add(game.Spawn("{ FrameCounter: }").Require<FrameCounter>());
            foreach (FrameCounter gone in running.Where(_ => dice.Next(3) == 0).ToList())
            {
                running.Remove(gone);
                gone.Owner.Destroy();
            }
            if (running is [var first, ..] && dice.Next(2) == 0)
            {
                // Switched on again, it joins behind the others.
                first.Owner.IsOn = false;
                first.Owner.IsOn = true;
                running.Remove(first);
                running.Add(first);
            }
            game.Step(2);

            Assert.Equal(running, World.FindAll<FrameCounter>());
            Assert.All(running, counter => Assert.Equal(counter.Frames.Distinct(), counter.Frames));
            Assert.All(running, counter => Assert.Equal(Clock.Frame, counter.Frames[^1]));
        }
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_under_a_turned_and_scaled_parent()
    {
        SpatialNode parent = game.Spawn("{ position: [1, 0, 0], rotation: 90, scale: 2 }").Node;
        SpatialNode child = game.Spawn("{ position: [5, 0, 0], rotation: [30, 40, 50] }").Node;
        child.SetParent(parent);

        Assert.True(Vec3.Distance(new Vec3(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vec3.Distance(new Vec3(30, 40, 50), child.Rotation.Angles) < 1e-3f);
        Assert.True(child.Forward.Y < 0, "positive pitch looks down");
        Assert.Equal(Vec3.One, child.Scale);
    }

    [Fact]
    public void A_tap_within_one_frame_is_held_for_a_frame()
    {
        for (int i = 0; i < 4; i++)
            Input.Feed.Key(Key.Space, down: i % 2 == 0);

        for (int i = 0; i < 4; i++)
        {
            game.Step();
            bool down = i % 2 == 0;
            Assert.Equal(
                (down, down, !down),
                (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space), Input.WasReleased(Key.Space))
            );
        }
    }

    static void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    public sealed class Idle : SceneComponent;

    public sealed class FrameCounter : SceneComponent
    {
        public List<long> Frames { get; } = [];

        protected override void OnFrame() => Frames.Add(Clock.Frame);
    }

    public sealed class Sleeper : SceneComponent
    {
        public int Frames { get; private set; }
        public bool KeepAwake { get; set; }

        public void WakeUp() => RejoinFrames();

        protected override void OnFrame()
        {
            Frames++;
            if (!KeepAwake)
                LeaveFrames();
        }
    }

    public sealed class Bell : SceneComponent
    {
        public void Ring() => heard.Add(Owner.Name);
    }

    public class Witness : SceneComponent
    {
        public Action? InFrame { get; set; }
        public Action? InFirstFrame { get; set; }

        protected void Note(string what) => heard.Add($"{Owner.Name} {what}");

        public Vec3 CreatedAt { get; private set; }

        protected override void OnCreated()
        {
            CreatedAt = Node.Position;
            Note("created");
        }

        protected override void OnSwitchedOn() => Note("on");

        protected override void OnFirstFrame()
        {
            Note("first");
            InFirstFrame?.Invoke();
        }

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnLateFrame() => Note("late");

        protected override void OnSwitchedOff() => Note("off");

        protected override void OnRemoved() => Note("removed");

        protected override void OnFrame()
        {
            Note("frame");
            InFrame?.Invoke();
        }
    }

    [RunOrder(-1)]
    public sealed class EarlyWitness : Witness
    {
        protected override void OnCreated() => Note($"sees {World.FindAll<Witness>().Count}");
    }
}
