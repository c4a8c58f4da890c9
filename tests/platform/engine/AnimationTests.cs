/*
 * Checks the animation controller: fades between clips, triggers on the action layer, events, legs
 * that follow movement, and transitions written in a graph. Most tests call Spawn, which writes a
 * small model and builds a unit around it, then step the game and read states, bone shifts or
 * recorded notes. Because the clips move bones by known amounts, expected poses can be worked out
 * by hand.
 */
namespace Tests;

public sealed class AnimationTests : GameTest
{
    /// <summary>
    /// Index of the layer named "Action Layer"; the layer for standing and walking is 0.
    /// </summary>
    const int Action = 1;

    // Every clip shifts a bone by its own amount, so a bone's place tells which clips show.
    const string Body = """
        type: Model
        bones: { Leg: ~, Arm: ~ }
        clips:
          Idle: { loop: true, tracks: { Arm: { move: [0, 1, 0] } } }
          Walk: { loop: true, length: 0.5, pace: 4, events: [0 Note step], tracks: { Leg: { move: [0, 0, 1] } } }
          StrafeLeft: { loop: true, tracks: { Leg: { move: [-1, 0, 0] } } }
          Attack: { marks: { strike: 0.5 }, events: [0 Note start, 1 Note end], tracks: { Arm: { move: [0, 3, 0] } } }
          Hit: { length: 0.3 }
          Die: { length: 0.5 }
          Slam: { length: 0.5, tracks: { Arm: { move: [0, 5, 0] }, Lid: { move: [0, 2, 0] } } }
        """;

    /// <summary>
    /// Both are filled by Spawn, which must run before the helpers are used. The test with its own
    /// graph sets the controller alone.
    /// </summary>
    WorldObject unit = null!;
    AnimationController controller = null!;

    List<string> Notes => controller.Require<EventNotebook>().Notes;

    [Fact]
    public void An_attack_overrides_only_its_own_bones_and_fades_in_and_out()
    {
        Spawn();
        controller.SetFloat("SpeedZ", 1);
        game.Run(0.5f);
        controller.CrossFade("AttackMelee", 0.2f, Action);
        game.Run(0.1f);

        // While the fade lasts, the old state is still the current one and the attack is reported
        // as the next.
        Assert.True(IsIn("Action Layer.Default"));
        Assert.Equal(
            AnimationController.Hash("Action Layer.AttackMelee"),
            controller.NextState(Action).FullPathHash
        );
        Assert.Equal(
            AnimationController.Hash("Action Layer.Default -> Action Layer.AttackMelee"),
            controller.CurrentTransition(Action).NameHash
        );
        // Walk has no track for the arm, so it rises from 0 towards the attack's 3 and is at 1.5
        // halfway through the fade.
        Assert.Equal(1.5f, Shift("Arm").Y, 0.01f);

        game.Run(0.2f);
        Assert.True(IsIn("AttackMelee"));
        // The attack has no track for the leg, so the leg keeps the shift that Walk gives it.
        Assert.Equal((Vec3.Up * 3, Vec3.Forward), (Shift("Arm"), Shift("Leg")));

        game.Run(1);
        Assert.True(IsIn("Default"));
        Assert.Equal(Vec3.Zero, Shift("Arm"));
    }

    [Fact]
    public void A_cross_fade_that_cuts_into_another_starts_from_the_pose_shown()
    {
        Spawn();
        controller.CrossFadeSeconds("Attack", 1);
        game.Run(0.5f);
        controller.CrossFadeSeconds("Slam", 1);

        // Halfway from Idle's 1 to Attack's 3 the arm is at 2. The new fade must begin there,
        // without a jump to either clip's own pose.
        Assert.Equal(2, Shift("Arm").Y, 0.01f);
    }

    /// <summary>
    /// The last column lists the states in the order they settle. A hit during an attack is
    /// dropped, an attack asked for during a hit or another attack still comes, and nothing leads
    /// out of Destroyed.
    /// </summary>
    [Theory]
    [InlineData("AttackRange", "Hit", "AttackRange Default")]
    [InlineData("Hit", "AttackMelee", "Hit AttackMelee Default")]
    [InlineData("AttackRange", "AttackMelee", "AttackRange AttackMelee Default")]
    [InlineData("AttackRange", "Destroyed", "AttackRange Destroyed")]
    [InlineData("Destroyed", "Hit", "Destroyed")]
    [InlineData("Destroyed", "AttackRange", "Destroyed")]
    public void A_second_trigger_interrupts_waits_or_is_dropped(string first, string second, string states)
    {
        Spawn();
        controller.SetTrigger(first);
        // Long enough for the first fade to end, so the list begins with the triggered state and
        // not with Default.
        game.Run(0.15f);
        List<int> seen = [controller.CurrentState(Action).ShortNameHash];
        controller.SetTrigger(second);
        for (int frame = 0; frame < 180; frame++, game.Step())
        {
            int state = controller.CurrentState(Action).ShortNameHash;
            // States are noted outside transitions and when they differ from the last one, so a
            // state that lasts many frames appears once.
            if (!controller.IsInTransition(Action) && state != seen[^1])
                seen.Add(state);
        }

        Assert.Equal(states.Split(' ').Select(AnimationController.Hash), seen);
    }

    [Fact]
    public void The_dead_stay_down_until_they_are_switched_off_and_on()
    {
        Spawn();
        controller.SetTrigger("Destroyed");
        game.Run(1.5f);
        // Die lasts 0.5 s, so 1.5 s make 3 lengths: the time runs on past the end of a clip that
        // does not loop. Idle would lift the arm by 1, so the zero below shows that it no longer
        // comes through.
        Assert.Equal(3, controller.CurrentState(Action).NormalizedTime, 0.05f);
        Assert.Equal(Vec3.Zero, Shift("Arm"));

        // Set while dead and so not acted upon, this trigger must not start an attack once the
        // unit is switched on again.
        controller.SetTrigger("AttackRange");
        unit.IsOn = false;
        unit.IsOn = true;
        game.Run(0.3f);
        Assert.True(IsIn("Default"));
    }

    [Fact]
    public void Any_clip_of_the_model_plays_as_a_state_and_moves_child_objects_too()
    {
        Spawn();
        SpatialNode lid = controller.Node.Children[0];
        controller.Play("Slam", Action);
        game.Step();
        Assert.True(IsIn("Action Layer.Slam"));
        // The track is added to the child's own position: the lid stands at (1, 0, 0) and Slam
        // lifts it by 2. When the clip is over, it returns to its place.
        Assert.Equal(new Vec3(1, 2, 0), lid.LocalPosition);

        game.Run(0.7f);
        Assert.True(IsIn("Default"));
        Assert.Equal(Vec3.Right, lid.LocalPosition);

        // An unknown name must be reported as an error and not thrown, since a throw would end the
        // test here.
        controller.Play("Juggle", Action);
        game.TakeError("no animation state 'Juggle'");
    }

    /// <summary>
    /// Added events join the clip's own, here at the mark "strike", while replaced ones supplant
    /// them and are sent by time, not as written. At speed 0 not even the event at time 0 is sent;
    /// at 200 the clip passes in a moment, yet both are. Slam has no events, so the override is
    /// silent.
    /// </summary>
    [Theory]
    [InlineData("", "start end")]
    [InlineData("events: { Attack: strike Note a b }", "start a b end")]
    [InlineData("replaceEvents: { Attack: [0.9 Note late, 0.1 Note early] }", "early late")]
    [InlineData("speed: 0", "")]
    [InlineData("speed: 200", "start end")]
    [InlineData("stepsWithPhysics: true", "start end")]
    [InlineData("overrides: { VashkDummyAttackMelee: 'Models/Test:Slam' }", "")]
    public void Events_are_sent_once_and_in_order(string setting, string notes)
    {
        Spawn(setting);
        controller.SetTrigger("AttackMelee");
        game.Run(2);

        Assert.Equal(notes, string.Join(' ', Notes));
        // The clip is a shared asset, so the settings of one controller must leave its two events
        // alone.
        Assert.Equal(2, Assets.Require<AnimationClip>("Models/Test:Attack").Events.Length);
    }

    /// <summary>
    /// The unit faces east, so moving east is forward and moving north is to its left. Walk lasts
    /// 0.5 s at pace 4: in 4 s that gives 8 steps at speed 4, and 12 at speed 6, where it plays 1.5
    /// times as fast.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 1, 8)]
    [InlineData(6, 0, 0, 1, 12)]
    [InlineData(0, 4, -1, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Legs_follow_the_real_movement(float east, float north, float legX, float legZ, int steps)
    {
        Spawn();
        unit.Node.Rotation = Quat.FromYaw(90);
        // Just the position is changed and no parameter is set, so the controller has to work out
        // the speed from the movement itself.
        game.Stepped += () => unit.Node.Position += new Vec3(east, 0, north) * game.FrameTime;
        game.Run(1);
        // The first second lets the legs blend in; its steps are discarded so that the count
        // covers exactly four seconds.
        Notes.Clear();
        game.Run(4);

        Assert.Equal(0, Vec3.Distance(new Vec3(legX, 0, legZ), Shift("Leg")), 0.01f);
        Assert.Equal(steps, Notes.Count);
    }

    [Fact]
    public void Transitions_wait_for_their_conditions_and_their_exit_time()
    {
        controller = game.Spawn(
                """
                AnimationController:
                  graph:
                    values: [IsWalking, Heat]
                    layers:
                      Base Layer:
                        states:
                          Stand: { transitions: { to: Walk, when: [IsWalking, Heat > 2], fade: 0 } }
                          Walk: { transitions: { to: Stand, when: not IsWalking, exitTime: 1, fade: 0 } }
                """
            )
            .Require<AnimationController>();
        bool WalksAfter(float seconds)
        {
            game.Run(seconds);
            return controller.CurrentState(0).IsName("Base Layer.Walk");
        }

        // The conditions in the list must hold together: walking is on, but Heat is not above 2
        // until it is set to 3.
        controller.SetBool("IsWalking", true);
        Assert.False(WalksAfter(0.1f));
        controller.SetInteger("Heat", 3);
        Assert.True(WalksAfter(0.1f));
        controller.SetBool("IsWalking", false);
        // Walk has run for about 0.1 s, so it must hold at 0.9 s although its condition is met,
        // and be left by 1.1 s, once the exit time has passed.
        Assert.True(WalksAfter(0.8f));
        Assert.False(WalksAfter(0.2f));
    }

    [Fact]
    public void Animating_and_posing_allocate_nothing()
    {
        // The events are emptied because noting them would add to a list, which allocates by
        // itself.
        Spawn("replaceEvents: { Walk: [], Attack: [] }");
        long Fight()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                unit.Node.Position += new Vec3(-0.05f, 0, 0.05f);
                controller.SetTrigger("AttackRange");
                game.Step();
                _ = (Shift("Arm"), controller.CurrentState(0), controller.CurrentTransition(Action));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round takes the one-time costs, such as compiling methods and growing buffers,
        // so the second shows what each frame costs.
        Fight();
        Assert.Equal(0, Fight());
    }

    /// <summary>
    /// The setting is spliced into the controller's YAML mapping, so it must be written as "key:
    /// value". The model file is written first because the figure refers to it.
    /// </summary>
    void Spawn(string setting = "")
    {
        game.Write("Models/Test.yaml", Body);
        unit = game.Spawn(
            $$"""
            children:
              Body:
                Figure: { model: Models/Test }
                AnimationController: { graph: Animation/Unit, {{setting}} }
                EventNotebook:
                children: { Lid: { position: [1, 0, 0] } }
            """
        );
        controller = unit.GetBelow<AnimationController>()!;
    }

    bool IsIn(string state) => controller.CurrentState(Action).IsName(state);

    /// <summary>
    /// The bones are declared without a place of their own, so their translation equals the shift
    /// made by the clips.
    /// </summary>
    Vec3 Shift(string bone)
    {
        Figure figure = controller.Require<Figure>();
        return figure.Bones[figure.Model!.IndexOfBone(bone)].Translation;
    }

    /// <summary>
    /// The clips call Note by its name: "0 Note start" arrives here as Note("start"), so renaming
    /// the method would break the events.
    /// </summary>
    sealed class EventNotebook : SceneComponent
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);
    }
}
