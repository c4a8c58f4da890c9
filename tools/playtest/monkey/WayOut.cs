namespace Playtest;

/// <summary>
/// Shows that the game can be left from where it is with one device alone: a patient player who tries one
/// thing after another gets to the home menu or into play, and away from there again.
/// </summary>
public sealed class WayOut(ScriptedGame game, Paws paws, RandomSource dice)
{
    const string Upright = "Move Vertical";
    const int MostTries = 2000;
    const float PauseSeconds = 0.2f;

    static readonly string[] Actions = ["A", "A", "B", "X", Upright, Upright];
    static readonly DeviceKind[] Devices =
    [
        DeviceKind.Mouse,
        DeviceKind.Keyboard,
        DeviceKind.Pad,
        DeviceKind.Touch,
    ];

    readonly Dictionary<UiButton, int> tried = [];

    static bool IsAtLarge => Sight.IsPlaying || Sight.View == "Home";

    public void Find()
    {
        game.Device = dice.Pick(Devices);
        game.FrameTime = Paws.LongestFrame;
        paws.LetGo();
        paws.ResizeWindow();
        Input.Feed.Pads(game.Device == DeviceKind.Pad ? 1 : 0);

        TryUntil(() => IsAtLarge);
        TryUntil(() => !IsAtLarge);
        TryUntil(() => IsAtLarge);
    }

    void TryUntil(Func<bool> arrived)
    {
        for (int tries = 0; !arrived(); tries++)
        {
            if (tries == MostTries)
                throw new StuckException($"no way out of {Sight.View} by {game.Device}");
            if (game.UsesPointer)
                TryButton();
            else
                TryAction();
            game.RunUntil(arrived, PauseSeconds);
        }
    }

    void TryAction()
    {
        string menu = game.Device == DeviceKind.Pad ? "Start" : "Options";
        string action = dice.Chance(0.2f) ? menu : dice.Pick(Actions);
        game.Press(action, negative: action == Upright && dice.Chance(0.5f));
    }

    void TryButton()
    {
        if (Sight.Buttons() is not [_, ..] buttons)
            return;

        var (button, point) = buttons.MinBy(each => tried.GetValueOrDefault(each.Button) + dice.Value());
        tried[button] = tried.GetValueOrDefault(button) + 1;
        game.Use(point);
    }
}
