/*
 * Checks how popups queue, block input and report their answers, and how button navigation treats
 * disabled controls. Answers are added to a shared list, so a test can prove both their order and
 * that none came twice. Many presses are timed on purpose: a popup ignores input while it opens or
 * hides, and still keeps that input from the screen below.
 */
namespace Tests;

public class PopupTests : GameTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Popups_take_turns_with_their_own_answers_and_leave_with_the_scene()
    {
        game.Write("Scenes/Empty.yaml", "children:");
        Ask("first");
        Ask("second", yesEnabled: false);
        Ask("third");

        game.Click("Yes");
        // Comes while the first popup is hiding, so it must not answer the second. The second then
        // ignores A, as its yes is disabled, and takes B as no.
        game.Press(Key.MouseLeft);
        game.Run(1);
        game.Press(Key.PadA);
        game.Press(Key.PadB);
        Assert.Equal(["first yes", "second no"], heard);

        game.Open("Empty");
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Fact]
    public void A_click_while_a_question_opens_only_closes_it()
    {
        Ask("early");
        game.Step();
        // One step after the request the popup is still opening, so the click on Yes closes it
        // without an answer.
        game.Click(game.PointOf("Yes")!.Value);

        game.Await(() => ViewSystem.CurrentPopup is null, seconds: 1);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(Key.PadA)]
    [InlineData(Key.MouseLeft)]
    public void A_popup_blocks_its_screen_from_its_request_until_it_has_hidden(Key key)
    {
        var till = game.Spawn("{ Canvas: ~, children: { Buy: { View: ~, ViewButton: ~, Till: ~ } } }")
            .GetBelow<Till>()!;
        till.Require<ViewButton>().Clicked += () => Ask("buy");
        till.Show(instantAction: true);
        Input.Feed.Mouse(new Vec2(5, 5));
        game.Step();

        game.Press(key);
        // The first press asks the question, and this one falls on the opening popup. After A says
        // yes, another press meets the hiding popup and must not reach the button and ask again.
        game.Press(key);
        game.Run(1);
        game.Press(Key.PadA);
        game.Press(key);
        game.Run(1);

        Assert.Equal(["buy yes"], heard);
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("click early")]
    [InlineData("back")]
    [InlineData("hide all")]
    public void A_notice_confirms_once_however_it_closes(string way)
    {
        MainUI.ShowPopup_Notice("Hello", () => heard.Add("confirmed"));
        game.Step(way == "click early" ? 1 : 60);

        // Taken while the popup is open, so the same point can be clicked again once it is
        // closing.
        Vec2 confirm = game.PointOf("Confirm")!.Value;
        if (way == "back")
            game.Press(Key.PadB);
        else if (way == "hide all")
            new WorldObject("Root").Add<MainUI>().HideAllViews();
        else
            game.Click(confirm);
        Assert.Equal(["confirmed"], heard);

        game.Click(confirm);
        game.Await(() => ViewSystem.CurrentPopup is null, seconds: 1);
        Assert.Single(heard);
    }

    [Fact]
    public void Navigation_passes_over_dead_controls_and_gives_up_on_a_circle_of_them()
    {
        List<ViewButton> buttons = game.Spawn(
                """
                children:
                  A: { ViewButton: { down: B, up: B } }
                  B: { ViewButton: { down: C, up: D, interactable: false } }
                  C: { ViewButton: }
                  D: { ViewButton: { up: B, interactable: false } }
                """
            )
            .GetAllBelow<ViewButton>();

        // Down from A skips the disabled B and takes C. Up goes from B to D and back to B, both
        // disabled, so the search must stop with null.
        Assert.Same(buttons[2], UI_Parent.NavigationDown(buttons[0]));
        Assert.Null(UI_Parent.NavigationUp(buttons[0]));
    }

    void Ask(string name, bool yesEnabled = true) =>
        MainUI.ShowPopup_YesNo(
            name,
            "?",
            yesEnabled,
            () => heard.Add($"{name} yes"),
            () => heard.Add($"{name} no")
        );

    public sealed class Till : UI_Parent
    {
        /// <summary>
        /// Turns the A action into a click, so a press that gets past a popup shows up as a second
        /// question.
        /// </summary>
        protected override void UpdateControl()
        {
            if (inputPlayer.WasPressed("A"))
                Require<ViewButton>().Click();
        }
    }
}
