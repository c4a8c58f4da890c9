/*
 * Feeds random keys, touches, mouse, sticks, pads and window sizes into the game, and steps it
 * with uneven frame times. Babble and the Poke loops have no end of their own: they stop when an
 * exception comes out of game.Step, as when the Monkey's Stepped handler throws because time is
 * up. Whatever was held at that moment stays held, so a caller that needs idle input calls LetGo
 * first. Both draw their randomness from the dice they share with the Monkey, so an added or
 * removed draw changes everything that follows for a seed.
 */
namespace Playtest;

/// <summary>The monkey's hands: random input from every device at once.</summary>
public sealed class Paws(ScriptedGame game, RandomSource dice)
{
    public const float ShortestFrame = 0.001f;
    public const float LongestFrame = 0.1f;

    const int Fingers = 3;
    const int MostPads = 2;

    /// <summary>How often, in a frame, something that is held down is let go of.</summary>
    const float ReleaseChance = 0.3f;

    /// <summary>
    /// Leaves out the enum's first value.
    /// </summary>
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    static readonly Key[] StayingKeys =
    [
        Key.PadA,
        Key.PadX,
        Key.X,
        Key.PadL2,
        Key.PadDown,
        Key.PadRight,
        Key.Up,
    ];

    static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (3440, 1440),
        (640, 480),
        (640, 1400),
    ];

    /// <summary>
    /// Duplicates stay in: a key bound to several actions has several entries, and Escape gets two
    /// more, which raises its odds of being picked.
    /// </summary>
    readonly Key[] boundKeys =
    [
        .. Assets
            .Require<ActionMap>("Controls")
            .Actions.Values.SelectMany(binding => binding.Keys.Concat(binding.Negative)),
        Key.Escape,
        Key.Escape,
    ];

    /// <summary>Mashes everything, several things a frame, until it is stopped.</summary>
    public void Babble()
    {
        // Drawn once per call, so a whole stretch is calm or hectic. The inner loop makes haste /
        // (1 - haste) twitches a frame on average: about 0.1 at 0.1, and 4 at 0.8.
        float haste = dice.Range(0.1f, 0.8f);
        while (true)
        {
            // Letting go comes before the new presses, so that what is pressed now is still down
            // in the coming step.
            LetGo(ReleaseChance);
            while (dice.Chance(haste))
                Twitch();
            Step();
        }
    }

    /// <summary>Works real buttons and bound keys one at a time, some briefly and some for long, until it is stopped.</summary>
    public void Poke() => Poke(boundKeys, SomeButton);

    /// <summary>Pokes at anything but the ways out, and so gets deep into one screen.</summary>
    public void Dwell() =>
        Poke(StayingKeys, () => PointOf(Sight.Buttons().FindAll(each => !Leaves(each.Button))));

    /// <summary>Takes the hands off each device with that chance.</summary>
    public void LetGo(float chance = 1)
    {
        foreach (Key key in AllKeys)
        {
            // A press that is still on its way does not show as held.
            if (chance == 1 || Input.IsHeld(key) && dice.Chance(chance))
                Input.Feed.Key(key, down: false);
        }
        foreach (Touch touch in Input.Touches)
        {
            if (!touch.Ended && dice.Chance(chance))
                Input.Feed.Touch(touch.Id, touch.Position, down: false);
        }
        // Sticks are centred only on a full release. At a lower chance they keep their tilt until
        // a later twitch moves them.
        if (chance == 1)
        {
            Input.Feed.Stick(Stick.Left, Vec2.Zero);
            Input.Feed.Stick(Stick.Right, Vec2.Zero);
        }
    }

    public void ResizeWindow()
    {
        var (width, height) = dice.Pick(WindowSizes);
        Display.Resize(width, height);
    }

    /// <summary>
    /// Dwell filters these buttons out by the name of their owner; if none is left, PointOf falls
    /// back to a random point.
    /// </summary>
    static bool Leaves(UiButton button) =>
        button.Owner.Name is "Back" or "Leave" or "PlayAgain" or "GoDown" or "ExitToMainMenu" or "ShowSlots"
        || button.Owner.Name.EndsWith("Tab");

    /// <summary>
    /// The pointer moves first, so that the press lands on the point. The release is left to LetGo.
    /// </summary>
    static void PressMouse(Vec2 point)
    {
        Input.Feed.Mouse(point);
        Input.Feed.Key(Key.MouseLeft, down: true);
    }

    /// <summary>
    /// The target is a function because the buttons on screen may change between presses, so it is
    /// asked anew each time.
    /// </summary>
    void Poke(Key[] keys, Func<Vec2> target)
    {
        const int LongestHold = 30;
        const int LongestPause = 8;
        while (true)
        {
            LetGo();
            Step(dice.Range(1, LongestPause));
            // Works out at 40% keys, 30% touches (half of the remaining 60%) and 30% mouse
            // presses.
            if (dice.Chance(0.4f))
                Input.Feed.Key(dice.Pick(keys), down: true);
            else if (dice.Chance(0.5f))
                Input.Feed.Touch(0, target(), down: true);
            else
                PressMouse(target());
            Step(dice.Chance(0.3f) ? dice.Range(1, LongestHold) : 1);
        }
    }

    void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The draw is wider than the limits on purpose of the clamp: if it is even, about 9%
            // of frames get exactly ShortestFrame and 8% exactly LongestFrame.
            game.FrameTime = Math.Clamp(dice.Range(-0.01f, 0.11f), ShortestFrame, LongestFrame);
            game.Step();
        }
    }

    void Twitch()
    {
        // The bounds are cumulative, so a case's share is its bound less the one before: bound
        // keys get 36%, any key 42 - 36 = 6%. Changing one bound also changes the next case's
        // share.
        switch (dice.Range(0, 100))
        {
            case < 36:
                Input.Feed.Key(dice.Pick(boundKeys), down: true);
                break;
            case < 42:
                Input.Feed.Key(dice.Pick(AllKeys), down: true);
                break;
            case < 54:
                PressMouse(SomeButton());
                break;
            case < 60:
                Input.Feed.Mouse(Anywhere());
                break;
            case < 64:
                PressMouse(Anywhere());
                break;
            case < 74:
                Input.Feed.Touch(dice.Range(0, Fingers), SomeButton(), down: true);
                break;
            case < 80:
                Input.Feed.Touch(dice.Range(0, Fingers), Anywhere(), down: true);
                break;
            case < 92:
                Input.Feed.Stick(dice.Chance(0.5f) ? Stick.Left : Stick.Right, dice.InDisc() * 1.2f);
                break;
            case < 95:
                Input.Feed.Wheel(dice.Range(-5f, 5f));
                break;
            case < 97:
                Input.Feed.Pads(dice.Range(0, MostPads + 1));
                break;
            case < 98:
                ResizeWindow();
                break;
            case < 99:
                // Unlike WindowSizes, this draws arbitrary sizes, starting from zero.
                Display.Resize(dice.Range(0, 4000), dice.Range(0, 2200));
                break;
            default:
                Runtime.SetPaused(true);
                Step();
                Runtime.SetPaused(false);
                break;
        }
    }

    /// <summary>A drag can leave the window.</summary>
    Vec2 Anywhere() => Display.Size * new Vec2(dice.Range(-0.1f, 1.1f), dice.Range(-0.1f, 1.1f));

    Vec2 SomeButton() => PointOf(Sight.Buttons());

    /// <summary>
    /// With no button to choose from, any point will do, so that a screen without buttons still
    /// gets input.
    /// </summary>
    Vec2 PointOf(List<(UiButton Button, Vec2 Point)> buttons) =>
        buttons is [] ? Anywhere() : dice.Pick(buttons).Point;
}
