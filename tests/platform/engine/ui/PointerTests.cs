/*
 * Checks which UI element a mouse click or a finger reaches. Canvases are spawned from text and
 * stepped once before any input, then clicks and touches are fed in display coordinates and the
 * buttons' Clicked events are counted or named.
 */
namespace Tests;

public class PointerTests : GameTest
{
    /// <summary>
    /// Centre of the 1280 by 720 display, where elements without an anchor lie too.
    /// </summary>
    static readonly Vec2 Middle = new(640, 360);

    [Theory]
    [InlineData("{ UiImage: ~ }", 1)]
    [InlineData("{ UiImage: { blocksPointer: true } }", 0)]
    [InlineData("{ UiImage: { blocksPointer: true }, CanvasGroup: { blocksPointer: false } }", 1)]
    [InlineData("{ UiButton: ~, Canvas: { order: -1 } }", 1)]
    [InlineData("{ UiButton: { interactable: false } }", 0)]
    public void A_click_reaches_only_the_frontmost_thing_that_stops_it(string cover, int expected)
    {
        WorldObject canvas = game.Spawn($"{{ Canvas: ~, children: {{ B: {{ UiButton: ~ }}, C: {cover} }} }}");
        int clicks = 0;
        // GetBelow has to yield B, the first child, because in the last two cases the cover C
        // holds a button as well.
        canvas.GetBelow<UiButton>()!.Clicked += () => clicks++;
        game.Step();

        game.Click(Middle);
        game.Tap(Middle);

        Assert.Equal(expected * 2, clicks);
    }

    [Fact]
    public void One_finger_scrolls_from_a_button_without_clicking_it_while_another_clicks()
    {
        WorldObject canvas = game.Spawn(
            """
            Canvas:
            children:
              List:
                UiRect: { size: 200 }
                ScrollArea: { content: Content }
                children:
                  Content: { UiRect: { anchor: TopEdge, size: [0, 900] }, UiButton: }
              Other: { UiRect: { anchor: BottomLeft, size: 50 }, UiButton: }
            """
        );
        var clicked = new List<string>();
        foreach (UiButton button in canvas.GetAllBelow<UiButton>())
            button.Clicked += () => clicked.Add(button.Owner.Name);
        game.Step();

        Input.Feed.Touch(7, Middle, down: true);
        // Finger 7 stays down on the list while this second finger taps Other, a 50 by 50 square
        // in the bottom left corner.
        game.Tap(new Vec2(10, 10));
        Input.Feed.Touch(7, Middle + new Vec2(0, 60), down: true);
        game.Step();
        Assert.Equal(60, canvas.GetBelow<ScrollArea>()!.Offset);

        Input.Feed.Touch(7, Middle + new Vec2(0, 60), down: false);
        game.Step(2);
        Assert.Equal(["Other"], clicked);
        Assert.False(Pointers.AreOverUi);
    }
}
