/*
 * Checks the screen system: views, the flow between them, buttons, toggles and on-screen sticks.
 * Most tests spawn a small canvas from YAML, attach handlers that add words to the shared list
 * heard, act through the game or from code, and compare the words in order. What happens before
 * the handlers are attached is therefore not in the expected text. Comparing the whole list also
 * catches reports that are repeated or should not come.
 */
namespace Tests;

public class ViewTests : GameTest
{
    /// <summary>
    /// Starts empty for each test, because xUnit makes a new instance of the class for each one.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// A step that ends in ! is instant, and wait lets 30 frames pass where other steps take one.
    /// Asking for the state a view already has reports nothing, and turning back midway drops the
    /// finish: "show hide wait" never says shown.
    /// </summary>
    [Theory]
    [InlineData("show!", "showing shown")]
    [InlineData("hide hide!", "")]
    [InlineData("show wait show hide! hide", "showing shown hiding hidden")]
    [InlineData("show hide wait", "showing hiding hidden")]
    [InlineData("show! hide show wait", "showing shown hiding showing shown")]
    [InlineData("show show!", "showing shown")]
    public void A_view_reports_each_change_once_also_while_the_game_is_paused(string steps, string reports)
    {
        View view = game.Spawn("{ Canvas: ~, children: { A: { View: ~ } } }").GetBelow<View>()!;
        Listen(view, "");
        // At time scale 0 the transitions still have to finish.
        Clock.TimeScale = 0;

        foreach (string step in steps.Split(' '))
        {
            if (step.StartsWith("show"))
                view.Show(instant: step.EndsWith('!'));
            else if (step.StartsWith("hide"))
                view.Hide(instant: step.EndsWith('!'));
            game.Step(step == "wait" ? 30 : 1);
        }

        Assert.Equal(reports, string.Join(' ', heard));
    }

    [Fact]
    public void A_sliding_view_keeps_the_place_that_code_gave_it_brings_its_followers_and_hides_by_itself()
    {
        WorldObject canvas = game.Spawn(
            """
            Canvas:
            children:
              Outer:
                View: { autoHide: 1, enter: { slide: [0, 50], scale: 0.5 } }
                children:
                  Inner: { View: { followsParent: true, enter: { delay: 0.5 } } }
            """
        );
        var (outer, inner) = (canvas.GetAllBelow<View>()[0], canvas.GetAllBelow<View>()[1]);
        // The place is set before showing, and the slide and scale of the entrance have to end
        // there at full size, not at the place from the YAML.
        outer.Node.LocalPosition = new Vec3(30, 40, 0);

        ViewSystem.Show("", "Outer");
        game.Await(() => outer.IsShown);
        Assert.Equal((new Vec3(30, 40, 0), Vec3.One), (outer.Node.LocalPosition, outer.Node.LocalScale));
        // The follower was started by its parent, but its delay of 0.5 seconds keeps it behind.
        Assert.Equal(ViewState.Showing, inner.State);

        game.Await(() => inner.IsShown);
        // Nothing here calls Hide: the outer view goes by its autoHide, and the inner one has to
        // be hidden by the same moment.
        game.Await(() => outer.State == ViewState.Hidden, seconds: 1);
        Assert.Equal(ViewState.Hidden, inner.State);
    }

    [Fact]
    public void The_flow_hides_before_it_shows_queues_what_notifications_send_and_ignores_the_rest()
    {
        WorldObject canvas = game.Spawn(
            """
            Canvas:
            ScreenFlow:
              states:
                Wait: { after: 1, next: First }
                First: { show: [A, Back], buttons: { Go: Second } }
                Second: { show: [B, Back], events: { Return: First } }
                Gone: ~
              anywhere: { events: { Leave: Gone } }
            children:
              Back: { View: }
              A: { View: , children: { Go: { ViewButton: } } }
              B: { View: }
            """
        );
        var flow = canvas.Require<ScreenFlow>();
        List<View> views = canvas.GetAllBelow<View>();
        game.Await(() => views[1].IsShown);
        // The state First has no edge for Return, so the event must be dropped and not kept for
        // Second, which has one.
        ViewSystem.SendEvent("Return");
        views.ForEach(view => Listen(view, view.Owner.Name + " "));
        // Sends Return while the flow is still leaving First. It has to wait until Second is
        // entered and then lead back to First.
        views[1].HideStarted += () => ViewSystem.SendEvent("Return");

        game.Click("Go");
        // A hides before B shows, and the queued Return turns both round, so A never reports
        // hidden nor B shown. Back belongs to both states and reports nothing.
        Assert.Equal(["A hiding", "B showing", "B hiding", "A showing", "A shown", "B hidden"], heard);
        Assert.Equal("First", flow.Current);

        // Leave is an edge from anywhere; the state Gone shows no view.
        ViewSystem.SendEvent("Leave");
        Assert.Empty(ViewSystem.VisibleViews());
    }

    [Fact]
    public void A_flow_with_an_edge_to_nowhere_does_not_load() =>
        Assert.Contains(
            "no state 'Typo'",
            Assert
                .Throws<ContentException>(() => game.Spawn("ScreenFlow: { states: { A: { next: Typo } } }"))
                .Message
        );

    [Fact]
    public void A_long_click_replaces_the_click_and_a_dead_button_answers_nothing()
    {
        var button = game.Spawn("{ Canvas: ~, children: { B: { ViewButton: ~ } } }").GetBelow<ViewButton>()!;
        button.Pressed += () => heard.Add("down");
        button.Released += () => heard.Add("up");
        button.Clicked += () => heard.Add("click");
        button.LongClicked += () => heard.Add("long");

        // The short hold ends in a click. The hold of two seconds gives the long click while still
        // down, and its release gives no click.
        game.Hold("B", 0.3f);
        game.Hold("B", 2);
        button.Interactable = false;
        game.Click("B");
        // The dead button also ignores a click that comes from code.
        button.Click();

        Assert.Equal("down up click down long up", string.Join(' ', heard));
    }

    [Fact]
    public void A_toggle_tells_presses_from_code_and_selecting_always_acts()
    {
        var toggle = game.Spawn("{ Canvas: ~, children: { T: { ViewToggle: ~ } } }").GetBelow<ViewToggle>()!;
        // Runs before the handlers are attached, so it adds nothing to the list.
        toggle.Select();
        toggle.ValueChanged += value => heard.Add($"{value}");
        toggle.SwitchedOn += () => heard.Add("on");
        toggle.SwitchedOff += () => heard.Add("off");
        toggle.Selected += () => heard.Add("selected");

        // Setting the value from code reports the change but not "on". The tap then gives both
        // "False" and "off", SetSilently gives nothing, and Select reports although the toggle is
        // already on.
        toggle.IsOn = true;
        game.Tap("T");
        toggle.SetSilently(true);
        toggle.Select();

        Assert.Equal("True False off selected", string.Join(' ', heard));
    }

    [Fact]
    public void Two_sticks_follow_their_own_fingers()
    {
        WorldObject canvas = game.Spawn(
            """
            Canvas:
            children:
              Move: { extends: UI/Widgets/_Joystick, UiRect: { anchor: BottomLeft } }
              Aim: { extends: UI/Widgets/_Joystick, UiRect: { anchor: BottomRight } }
            """
        );
        List<OnScreenJoystick> sticks = canvas.GetAllBelow<OnScreenJoystick>();
        game.Step();

        Input.Feed.Touch(0, new Vec2(100, 100), down: true);
        Input.Feed.Touch(1, new Vec2(1100, 100), down: true);
        // Finger 0 moves 25 pixels to the right for half deflection, so full reach is 50. Finger 1
        // moves 500 up and is held to a length of 1.
        Input.Feed.Touch(0, new Vec2(125, 100), down: true);
        Input.Feed.Touch(1, new Vec2(1100, 600), down: true);
        game.Step(2);
        Assert.Equal([new Vec2(0.5f, 0), Vec2.UnitY], sticks.Select(stick => stick.Direction));

        // Lifting one finger centres its own stick and leaves the other as it was.
        Input.Feed.Touch(0, new Vec2(125, 100), down: false);
        game.Step();
        Assert.Equal([Vec2.Zero, Vec2.UnitY], sticks.Select(stick => stick.Direction));
    }

    /// <summary>
    /// The prefix tells views apart when several write to the same list.
    /// </summary>
    void Listen(View view, string prefix)
    {
        view.ShowStarted += () => heard.Add(prefix + "showing");
        view.ShowFinished += () => heard.Add(prefix + "shown");
        view.HideStarted += () => heard.Add(prefix + "hiding");
        view.HideFinished += () => heard.Add(prefix + "hidden");
    }
}
