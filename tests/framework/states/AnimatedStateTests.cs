/*
 * Drives a small two-layer animation graph frame by frame and compares what its callbacks report,
 * word by word and in order. Spawn builds the animated object and points the shared fields at it,
 * so it comes before callbacks are attached through the state names. Note makes callbacks that
 * write a word into the shared list, and HeardIn steps the game, returns the words as one string
 * and empties the list. Words noted by a plain Step stay in the list and show up in the next
 * HeardIn.
 */
namespace Tests;

public sealed class AnimatedStateTests : GameTest
{
    // Every state is empty and so lasts a second: a frame is exactly a sixteenth of a pass.
    const float Frame = 1 / 16f;

    readonly List<string> heard = [];
    /// <summary>
    /// Both fields belong to the object spawned last; a test that needs an earlier one must keep
    /// its own reference.
    /// </summary>
    AnimationController controller = null!;
    VelmorStates states = null!;

    /// <summary>
    /// A sixteenth is exact in binary, so adding up frames brings no rounding error to the
    /// boundaries tested here.
    /// </summary>
    public AnimatedStateTests() => game.FrameTime = Frame;

    /// <summary>
    /// Without a fade the whole change falls into one frame. A fade of 0.25 s takes 4 frames, so
    /// the leaving and entering words come in the first and "exit start" somewhere in the 8 that
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(0, "out in out>Swing exit start", "")]
    [InlineData(0.25f, "out in out>Swing", "exit start")]
    public void A_change_is_announced_when_it_begins_and_switched_when_it_ends(
        float fade,
        string atOnce,
        string later
    )
    {
        Spawn();
        states["Arms.Rest"].TransitionOut(Note("out")).Finally(Note("exit"));
        // The change goes to Swing, so this handler for another target must stay silent.
        states["Arms.Rest"].TransitionOutTo("Arms.Block", Note("wrong"));
        states["Arms.Swing"].TransitionIn(Note("in")).Start(Note("start"));
        states["Arms.Swing"].TransitionInFrom("Arms.Rest", Note("out>Swing"));
        // Rest has to be entered before it can be left. A word noted wrongly in this step would
        // still appear in the first HeardIn.
        game.Step();

        controller.CrossFadeSeconds("Swing", fade);
        Assert.Equal(atOnce, HeardIn(1));
        Assert.Equal(later, HeardIn(8));
    }

    /// <summary>
    /// The first frame enters both layers. In the second, Rest stands at 2/16 = 0.125 and has
    /// passed the 0.1 of Early. Owed waits for 0.9, so leaving Rest in the third frame forces it
    /// out, between the start of the transition and the change of state.
    /// </summary>
    [Fact]
    public void A_tick_reports_each_layer_whole_and_in_order()
    {
        Spawn(
            """
            events:
              - { layer: Arms, state: Rest, name: Early, time: { min: 0.1, max: 1 } }
              - { layer: Arms, state: Rest, name: Owed, time: { min: 0.9 }, eventMode: GuaranteedOneShot, sendMessage: SendMessage }
            """
        );
        VelmorEvents monitor = states.Require<VelmorEvents>();
        states.Owner.Add<Listener>().Heard = Note("owed");
        monitor.OnEvent += timed => heard.Add(timed.name);
        monitor.OnTransitionEnded += packet => heard.Add($"ended{packet.layer}");
        monitor.OnTransitionStarted += packet => heard.Add($"started{packet.layer}");
        monitor.OnStateChanged += packet => heard.Add($"changed{packet.layer}");
        monitor.OnAnimationTick += packet => heard.Add($"tick{packet.layer}");
        // Early is defined on the Arms layer, yet the current state of Legs hears it too, and both
        // states hear it before the monitor's own OnEvent.
        states["Legs.Stand"].On("Early", Note("legs"));
        states["Arms.Rest"].On("Early", Note("arms"));

        Assert.Equal("ended0 started0 changed0 tick0 ended1 started1 changed1 tick1", HeardIn(1));
        Assert.Equal("tick0 legs arms Early tick1", HeardIn(1));
        controller.Play("Swing");
        Assert.Equal("tick0 ended1 started1 owed changed1 tick1", HeardIn(1));
    }

    /// <summary>
    /// The expected numbers are sixteenths of a pass. The window from 0.26 to 0.27 lies between
    /// frame 4 (0.25) and frame 5 (0.3125): OneShot still fires at 5, while Between needs a frame
    /// inside the window and stays silent. RepeatOnLoop comes back 16 frames later, at 20 and 36.
    /// </summary>
    [Theory]
    [InlineData("OneShot", 0.26f, 0.27f, "5")]
    [InlineData("Between", 0.25f, 0.4f, "4 5 6")]
    [InlineData("Between", 0.26f, 0.27f, "")]
    [InlineData("RepeatOnLoop", 0.25f, 0.3f, "4 20 36")]
    [InlineData("GuaranteedRepeat", 0.26f, 0.3f, "5")]
    public void Timed_events_are_delivered_by_their_mode(string mode, float min, float max, string frames)
    {
        Spawn(
            $$"""events: { layer: Arms, state: Rest, name: Hit, eventMode: {{mode}}, time: { min: {{min}}, max: {{max}} } }"""
        );
        states["Arms.Rest"].On("Hit", NoteFrame);

        Assert.Equal(frames, HeardIn(40));
    }

    /// <summary>
    /// Frames are counted from the Play call. Until includes its limit (4), After excludes it (18,
    /// so 19 is first), and Between includes its start but not its end (4 and 5, not 6). The Loop
    /// kinds measure within the pass: UntilLoop with 2 runs at 1, 16 and 17. Entering at 0.5, which
    /// is frame 8, is already past the limit of 4, so neither Until nor At runs.
    /// </summary>
    [Theory]
    [InlineData("Until", 0, "1 2 3 4")]
    [InlineData("Until", 0.5f, "")]
    [InlineData("After", 0, "19 20")]
    [InlineData("Between", 0, "4 5")]
    [InlineData("At", 0, "4")]
    [InlineData("At", 0.5f, "")]
    [InlineData("BetweenLoop", 0, "4 5 20")]
    [InlineData("UntilLoop", 0, "1 16 17")]
    [InlineData("AfterLoop", 0, "15")]
    [InlineData("Delay", 0, "5")]
    public void Timed_actions_run_by_the_states_time_in_every_entry(
        string builder,
        float enteredAt,
        string frames
    )
    {
        Spawn("layerEnabled: [false, true]");
        // Hit captures the variable itself, so setting it anew before each Play restarts the count
        // for the same callback.
        long origin = 0;
        void Hit() => heard.Add($"{Clock.Frame - origin}");
        // Two names give a group, and an action added to it has to run in either state.
        VelmorState swing = states["Arms.Swing", "Arms.Block"];
        _ = builder switch
        {
            "Until" => swing.Until(4 * Frame, Hit),
            "After" => swing.After(18 * Frame, Hit),
            "Between" => swing.Between(4 * Frame, 6 * Frame, Hit),
            "At" => swing.At(4 * Frame, Hit),
            "BetweenLoop" => swing.BetweenLoop(4 * Frame, 6 * Frame, Hit),
            "UntilLoop" => swing.UntilLoop(2 * Frame, Hit),
            "AfterLoop" => swing.AfterLoop(14 * Frame, Hit),
            _ => swing.Delay(4 * Frame, Hit),
        };

        // Swing comes twice, so that anything left over from its first entry would spoil the third
        // round.
        foreach (string state in (string[])["Swing", "Block", "Swing"])
        {
            origin = Clock.Frame;
            controller.Play(state, normalizedTime: enteredAt);
            Assert.Equal(frames, HeardIn(20));
        }
    }

    /// <summary>
    /// A builder that the group merely inherited would not be handed on to its members. Reflection
    /// therefore demands that public instance methods returning a VelmorState be declared by
    /// VelmorGroup itself, so a builder added to the state alone fails here. Remove is exempt.
    /// </summary>
    [Fact]
    public void A_group_passes_on_every_builder_that_a_state_has()
    {
        var builders = typeof(VelmorGroup)
            .GetMethods()
            .Where(method => method.ReturnType == typeof(VelmorState) && !method.IsStatic);
        Assert.All(
            builders.Where(method => method.Name != "Remove"),
            method => Assert.Equal(typeof(VelmorGroup), method.DeclaringType)
        );
    }

    /// <summary>
    /// The objects form a chain of Above, the animated object and Below. Upwards, the object itself
    /// hears the message before its parent. The event is due at 0.1, which the second of the four
    /// frames reaches.
    /// </summary>
    [Theory]
    [InlineData(SendMode.NoMessage, "")]
    [InlineData(SendMode.SendMessage, "own")]
    [InlineData(SendMode.SendUpwards, "own above")]
    [InlineData(SendMode.Broadcast, "own below")]
    public void An_events_message_travels_by_its_mode(SendMode mode, string hearers)
    {
        Spawn(
            $"events: {{ layer: Arms, state: Rest, name: Owed, time: {{ min: 0.1 }}, sendMessage: {mode} }}"
        );
        var above = new WorldObject("Above");
        states.Node.SetParent(above.Node);
        above.Add<Listener>().Heard = Note("above");
        states.Owner.Add<Listener>().Heard = Note("own");
        new WorldObject("Below", states.Node).Add<Listener>().Heard = Note("below");

        Assert.Equal(hearers, HeardIn(4));
    }

    [Fact]
    public void A_controller_that_steps_with_physics_is_watched_there_from_the_second_frame_on()
    {
        Spawn();
        controller.StepsWithPhysics = true;
        states.Require<VelmorEvents>().AddPerTickFunction(Note("tick"));

        Assert.Equal("", HeardIn(1));
        Assert.Equal("tick tick", HeardIn(2));
    }

    /// <summary>
    /// The callbacks are attached only after a first step, or the first entry into Rest would be
    /// heard as well. The fade of 0.25 s takes 4 frames and so ends within the 8.
    /// </summary>
    [Fact]
    public void A_fade_into_the_same_state_enters_it_again()
    {
        Spawn();
        game.Step();
        states["Arms.Rest"].TransitionOut(Note("out")).TransitionIn(Note("in")).Start(Note("start"));

        controller.CrossFadeSeconds("Rest", 0.25f);

        Assert.Equal("out in start", HeardIn(8));
    }

    /// <summary>
    /// The fade would take 16 frames and is cut off after 2. Swing has then been announced but not
    /// entered, and that early announcement must not swallow the one for the real entry.
    /// </summary>
    [Fact]
    public void The_target_of_an_abandoned_fade_is_announced_again_when_it_is_entered()
    {
        Spawn();
        states["Arms.Swing"].TransitionIn(Note("in"));
        game.Step();
        controller.CrossFadeSeconds("Swing", 1);
        Assert.Equal("in", HeardIn(2));

        controller.Play("Block");
        game.Step(2);
        controller.Play("Swing");

        Assert.Equal("in", HeardIn(2));
    }

    [Fact]
    public void Layered_builders_read_their_own_object_whichever_was_stepped_last()
    {
        Spawn();
        // The second Spawn overwrites the fields, so the first object's states are kept here and
        // its controller is sent to Swing beforehand.
        VelmorStates first = states;
        controller.Play("Swing");
        // This object has Tail as its first layer and stands in Rest on the second, so reading it
        // by mistake would give False for either question.
        Spawn("layerEnabled: [true]", legs: "Tail");
        game.Step();

        first["Legs.Stand"].OnLayerInfo(1, info => heard.Add($"{info.IsName("Swing")}"));
        first["Legs.Stand"].OnLayerInfo("Legs", info => heard.Add($"{info.IsName("Legs.Stand")}"));

        Assert.Equal("True True True True", HeardIn(1));
    }

    [Fact]
    public void A_throwing_transition_action_is_logged_and_the_change_goes_on()
    {
        Spawn();
        states["Arms.Rest"].TransitionOut(() => throw new InvalidOperationException("stumble"));
        states["Arms.Swing"].TransitionIn(Note("in")).Start(Note("start"));
        game.Step();

        controller.Play("Swing");

        Assert.Equal("in start", HeardIn(1));
        // The error has to be taken, or disposing of the game would fail the test.
        game.TakeError("stumble");
    }

    /// <summary>
    /// Full names have the form Layer.State. A bare "Swing" is looked up as a layer, and in a group
    /// one bad name is enough for the whole lookup to throw.
    /// </summary>
    [Fact]
    public void A_name_without_its_layer_is_the_callers_error()
    {
        Spawn();
        static string Error(Action call) => Assert.Throws<ArgumentException>(call).Message;

        Assert.Equal("Could not find layer 'Swing'", Error(() => _ = states["Swing"]));
        Assert.Equal("Could not find layer 'Head'", Error(() => _ = states["Arms.Swing", "Head.Nod"]));
        Assert.StartsWith("Name must contain the layer name", Error(() => states["Swing"] = VelmorState.New));
        Assert.StartsWith(
            "Specify a full state name",
            Error(() => states["Arms.Rest"].TransitionInFrom("Swing", Note("never")))
        );
    }

    /// <summary>
    /// Call runs functions at once and only in current states, so "legs" and "7" are noted before
    /// the next step brings "next". The overload with an argument reaches only the function that
    /// takes one. A command holds its parameter true while the state lasts: Busy is false again
    /// once Swing has replaced Rest.
    /// </summary>
    [Fact]
    public void Calls_commands_and_next_tick_actions_reach_the_current_states()
    {
        Spawn();
        VelmorBehaviour behaviour = states.Owner.Add<VelmorBehaviour>();
        states["Legs.Stand"]
            .Function("Shout", Note("legs"))
            .FunctionWithParameters<int>("Shout", n => heard.Add($"{n}"));
        states["Arms.Swing"].Function("Shout", Note("not current"));
        states["Arms.Rest"]
            .Start(() => behaviour.IssueCommand("Busy"))
            .Start(() => behaviour.machine!.Next(Note("next")));

        Assert.Equal("", HeardIn(1));
        states.Call("Shout");
        states.Call("Shout", 7);
        Assert.Equal("legs 7 next", HeardIn(3));
        Assert.True(controller.GetBool("Busy"));

        controller.Play("Swing");
        game.Step();
        Assert.False(controller.GetBool("Busy"));
    }

    [Fact]
    public void A_parameter_follows_its_first_provider()
    {
        Spawn();
        // The delegate is kept in a variable because it is the key under which the parameter's
        // name is read back below.
        Func<float> provider = () => 3;
        states[provider] = "Pace";
        states[() => 9f] = "Pace";
        game.Step();

        Assert.Equal(3, controller.GetFloat("Pace"));
        Assert.Equal("Pace", states[provider]);
    }

    [Fact]
    public void A_crowd_at_rest_allocates_nothing()
    {
        int ticks = 0;
        for (int i = 0; i < 240; i++)
        {
            Spawn(
                "events: { layer: Arms, state: Rest, name: Breath, eventMode: RepeatOnLoop, time: { min: 0.5 } }"
            );
            states["Arms.Rest"].TransitionIn(() => { }).At(0.5f, () => { }).AnimationUpdate(() => ticks++);
        }
        // The warm-up runs through more than one whole pass of 16 frames, so first-time
        // allocations, those at the loop included, are over before the measurement.
        game.Step(20);
        ticks = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An object's callback is expected twice a frame, which makes 9600 calls and proves that
        // the crowd was really running while it was measured.
        Assert.Equal(240 * 2 * 20, ticks);
    }

    [Fact]
    public void State_groups_are_switched_by_name_and_by_the_animation()
    {
        Spawn();
        SpatialNode root = states.Node;
        StateGroup Group(string group, string state, string animation) =>
            new WorldObject(state, root).Add<StateGroup>(made =>
            {
                (made.group, made.stateName, made.velmorState) = (group, state, animation);
                // The empty second entry checks that a switch passes over missing objects.
                made.worldObjects = [new WorldObject($"{group}.{state}"), null];
            });
        // The order matters: the first state of a group is the one shown at the start and after
        // Reset. The Blade states follow the animation, with "!" for any state but the named one;
        // the Lid states name no animation and change only by SetState.
        StateGroup[] groups =
        [
            Group("Blade", "Shut", "!Arms.Swing"),
            Group("Blade", "Open", "Arms.Block, Arms.Swing"),
            Group("Lid", "Shut", ""),
            Group("Lid", "Open", ""),
        ];
        string On() =>
            string.Join(' ', groups.Select(each => each.worldObjects[0]).Where(each => each!.IsOn));
        StateController switcher = root.Owner.Add<StateController>();

        game.Step();
        Assert.Equal("Blade.Shut Lid.Shut", On());
        controller.Play("Swing");
        game.Step();
        Assert.Equal("Blade.Open Lid.Shut", On());
        // A member of the Blade group can switch the Lid group, and that choice outlasts the next
        // change of animation.
        Assert.True(groups[0].SetState("Lid.Open"));
        controller.Play("Rest");
        game.Step();
        Assert.Equal("Blade.Shut Lid.Open", On());
        switcher.Reset();
        Assert.Equal("Blade.Shut Lid.Shut", On());
    }

    /// <summary>
    /// Layer 0 is the one named by legs and layer 1 is Arms; they begin in Stand and Rest. The text
    /// in monitor becomes the body of VelmorEvents, so its line breaks get two more spaces to keep
    /// later lines at the depth of the first.
    /// </summary>
    void Spawn(string monitor = "layerEnabled: [true, true]", string legs = "Legs")
    {
        WorldObject body = game.Spawn(
            $$"""
            AnimationController:
              graph:
                values: [Busy, Pace]
                layers:
                  {{legs}}: { states: { Stand: {} } }
                  Arms: { states: { Rest: {}, Swing: {}, Block: {} } }
            VelmorStates:
            VelmorEvents:
              {{monitor.ReplaceLineEndings("\n  ")}}
            """
        );
        controller = body.Require<AnimationController>();
        states = body.Require<VelmorStates>();
    }

    Action Note(string word) => () => heard.Add(word);

    /// <summary>
    /// Reads layer 1, Arms. The time goes on counting past the first pass, so 1.25 gives frame 20.
    /// </summary>
    void NoteFrame() => heard.Add($"{Maths.Round(controller.CurrentState(1).NormalizedTime / Frame)}");

    string HeardIn(int frames)
    {
        game.Step(frames);
        string words = string.Join(' ', heard);
        heard.Clear();
        return words;
    }

    sealed class Listener : SceneComponent
    {
        public Action? Heard;

        /// <summary>
        /// Reached by the event's message, which looks for a method with the event's name, so it
        /// must match "Owed" in the templates above.
        /// </summary>
        void Owed() => Heard?.Invoke();
    }
}
