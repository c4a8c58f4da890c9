/*
 * Checks two kinds of short text: lines that stack up and toasts that queue. Tests send several at
 * once, run the game for a set time and compare what is on the screen.
 */
namespace Tests;

public class MessageTests : GameTest
{
    static string[] TextsOnScreen =>
        [.. Canvases.Elements.ToArray().Select(e => e.Rect.Get<UiText>()?.Text).OfType<string>()];

    [Fact]
    public void Lines_stack_upwards_in_their_colours_and_expire_while_the_game_is_paused()
    {
        var stack = game.Spawn(
                """
                Canvas:
                children:
                  Lines:
                    UI_Message: { msgObj: Line }
                    children:
                      Line: { on: false, UiRect: { anchor: Bottom, position: [0, 60] }, UiText: { color: "#00ff00" } }
                """
            )
            .GetBelow<UI_Message>()!;
        // Stops game time, so the lines can expire only by a clock that ignores the pause.
        Clock.TimeScale = 0;
        game.Step();

        UI_Message.Display("a", RgbaColor.Clear);
        UI_Message.Display("b", RgbaColor.Black);
        UI_Message.Display("c", RgbaColor.Red);
        game.Run(2.1f);
        // A clear colour falls back to the template's green. Lines stand 34 apart with the newest
        // lowest, and they vanish between 2.1 and 2.3 seconds.
        Assert.Equal(
            [(-232f, RgbaColor.Green), (-266f, RgbaColor.Black), (-300f, RgbaColor.Red)],
            stack.msgTList.Select(line => (line.LocalPosition.Y, line.Require<UiText>().Color))
        );

        game.Run(0.2f);
        Assert.Empty(TextsOnScreen);
    }

    [Fact]
    public void Toasts_follow_one_another_and_a_scene_left_during_one_blocks_no_later_one()
    {
        game.Write("Scenes/Empty.yaml", "children:");
        foreach (string text in (string[])["one", "two", "three"])
            ToastMessageMgr.Instance!.AddToast(text);
        game.Step();
        Assert.Equal(["one"], TextsOnScreen);
        game.Await(() => TextsOnScreen is ["two"]);

        // Leaves while "two" shows and "three" waits; neither may hold up "four".
        game.Open("Empty");
        ToastMessageMgr.Instance!.AddToast("four");
        game.Step();
        Assert.Equal(["four"], TextsOnScreen);
    }
}
