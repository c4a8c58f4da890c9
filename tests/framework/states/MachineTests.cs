/*
 * Tests how a state machine leaves one state and enters the next when its state is written.
 * Actions and tasks note words in a shared list, and the joined words are compared with the
 * expected order. Writing the state does as much as it can at once; game steps then carry on tasks
 * that are still running.
 */
namespace Tests;

public sealed class MachineTests : GameTest
{
    readonly List<string> heard = [];
    readonly StateMachineBehaviour owner = new WorldObject("Owner").Add<StateMachineBehaviour>();

    string Heard => string.Join(' ', heard);

    /// <summary>
    /// No frame is stepped here. The default machine's exit action runs before that of the state,
    /// its pending update is dropped with the switch, and the plain start action runs before the
    /// task although it was added after it.
    /// </summary>
    [Fact]
    public void Without_exit_tasks_a_switch_is_over_when_the_write_returns()
    {
        owner.state = SimpleStateDefinition.New.Finally(Note("exit"));
        owner.defaultMachine.Finally(Note("finally"));
        owner.defaultMachine.Update(Note("stale"));

        owner.state = SimpleStateDefinition
            .New.Update(Note("update"))
            .Start(() => Count("task", 9))
            .Start(Note("start"));

        Assert.Equal("finally exit start task0 update", Heard);
    }

    /// <summary>
    /// The second write starts the exit task at once (exit0). Two frames bring old1 exit1 and then
    /// old2, where the exit task ends and lets the new state start. The old task would have gone on
    /// to old8 but is cancelled.
    /// </summary>
    [Fact]
    public void The_old_state_runs_on_until_its_exit_tasks_end_and_is_then_cancelled()
    {
        owner.state = SimpleStateDefinition.New.Start(() => Count("old", 9)).Finally(() => Count("exit", 2));
        owner.state = SimpleStateDefinition.New.Start(Note("start"));
        game.Step(5);

        Assert.Equal("old0 exit0 old1 exit1 old2 start", Heard);
    }

    /// <summary>
    /// The old state is still current at the second write, so its exit actions run again beside the
    /// first wait. Both waits end in the same frame; "sooner" is entered briefly and "later"
    /// follows it.
    /// </summary>
    [Fact]
    public void A_second_write_during_the_wait_leaves_the_old_state_again_and_wins()
    {
        owner.state = SimpleStateDefinition.New.Finally(Note("exit")).Finally(() => Count("wait", 2));
        SimpleStateDefinition later = SimpleStateDefinition.New.Start(Note("later"));
        owner.state = SimpleStateDefinition.New.Start(Note("sooner"));
        owner.state = later;
        game.Step(3);

        Assert.Equal("exit wait0 exit wait0 wait1 wait1 sooner later", Heard);
        Assert.Same(later, owner.state);
    }

    /// <summary>
    /// The task takes its first step during the write and one more in the frame. A task registered
    /// twice would reach run2.
    /// </summary>
    [Fact]
    public void A_task_run_by_a_start_action_is_stepped_once_a_frame()
    {
        owner.state = SimpleStateDefinition.New.Start(() => owner.defaultMachine.Run(Count("run", 9)));
        game.Step();

        Assert.Equal("run0 run1", Heard);
    }

    /// <summary>
    /// The update of the final state runs once on entry and once in the frame; the passing state's
    /// update must not run at all.
    /// </summary>
    [Fact]
    public void A_state_that_switches_on_as_it_starts_leaves_nothing_running()
    {
        SimpleStateDefinition final = SimpleStateDefinition.New.Update(Note("final"));
        owner.state = SimpleStateDefinition
            .New.Update(Note("passing"))
            .Start(() =>
            {
                owner.state = final;
            });
        game.Step();

        Assert.Equal("final final", Heard);
    }

    [Fact]
    public void Failures_are_logged_and_stop_nothing_else()
    {
        // As an iterator it throws when first stepped, not when called, so the failure happens
        // inside the machine.
        static IEnumerator Failing(string message)
        {
            if (message is not "")
                throw new InvalidOperationException(message);
            yield break;
        }
        // The nested task fails, yet its parent goes on to the next line.
        IEnumerator Parent()
        {
            yield return Failing("nested");
            heard.Add("parent");
        }
        owner.state = SimpleStateDefinition
            .New.Start(Parent)
            .Delay(0, () => throw new InvalidOperationException("delayed"))
            .Finally(() => Failing("leaving"));
        game.Step(3);
        owner.state = SimpleStateDefinition.New.Start(Note("next"));
        game.Step(2);

        Assert.Equal("parent next", Heard);
        Assert.Equal(3, game.Errors.Count);
        foreach (string message in (string[])["nested", "delayed", "leaving"])
            game.TakeError(message);
    }

    /// <summary>
    /// The cleanup is registered before any state is written. Another machine's switch leaves it
    /// alone, the owner's first switch runs it ahead of the new start action, and the two later
    /// switches do not repeat it.
    /// </summary>
    [Fact]
    public void An_early_cleanup_runs_once_and_only_for_its_own_machine()
    {
        var other = new WorldObject("Other").Add<VelmorStateMachineBehaviour>();
        owner.ToCleanupDo(Note("cleanup"));

        other.state = SimpleStateDefinition.New.Start(Note("other"));
        owner.state = SimpleStateDefinition.New.Start(Note("own"));
        game.Step(3);
        owner.state = StateDefinition.nothing;
        owner.state = SimpleStateDefinition.New;
        game.Step(3);

        Assert.Equal("other cleanup own", Heard);
    }

    [Fact]
    public void Real_time_goes_on_for_a_state_while_the_game_stands_still()
    {
        Clock.TimeScale = 0;
        game.Step();
        owner.state = SimpleStateDefinition.New.Delay(0.1f, Note("game")).RealtimeDelay(0.1f, Note("real"));
        game.Run(0.5f);

        Assert.Equal("real", Heard);
        Assert.Equal(game.FrameTime, StateDefinition.realDeltaTime, 0.0001f);
        Assert.Same(owner.Owner, StateDefinition.worldObject);
    }

    [Fact]
    public void A_removed_machine_refuses_to_switch()
    {
        owner.Remove();

        Assert.Throws<ObjectDisposedException>(() => owner.state = SimpleStateDefinition.New);
    }

    /// <summary>
    /// The switch is dropped, not put off: turning the object on again does not bring it back. The
    /// state's name is set so that the error can tell which switch was lost.
    /// </summary>
    [Fact]
    public void A_machine_whose_object_is_off_names_the_switch_it_drops()
    {
        owner.Owner.IsOn = false;
        owner.state = new SimpleStateDefinition { stateName = "Wander" }.Start(Note("entered"));
        owner.Owner.IsOn = true;
        game.Step();

        game.TakeError("the machine of Owner is switched off and cannot enter State::Wander");
        Assert.Equal("", Heard);
        Assert.Same(StateDefinition.nothing, owner.state);
    }

    Action Note(string word) => () => heard.Add(word);

    /// <summary>
    /// Notes before it yields, so the first word falls in the step that starts the task. With 2
    /// frames it ends in its third step.
    /// </summary>
    IEnumerator Count(string word, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            heard.Add($"{word}{i}");
            yield return null;
        }
    }
}
