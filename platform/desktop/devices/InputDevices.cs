/*
 * Turns the native library's input state into calls on Input.Feed, once for each Poll: keyboard
 * first, then mouse, then pads. KeyMap pairs native codes with engine keys, and MouseClicks
 * supplies the presses that came between two polls. Key and button changes all go through Set,
 * which remembers what is held and passes on only real changes.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Feeds the keyboard, the mouse and the pads to the engine. Polling misses a press and release within one
/// frame, so presses are counted as they come and polling only settles what is held now.
/// </summary>
sealed class InputDevices
{
    const int MostPads = 4;

    readonly HashSet<Key> held = [];
    readonly bool mouseIsFinger;
    Vec2 pointer;

    public InputDevices(bool mouseIsFinger)
    {
        this.mouseIsFinger = mouseIsFinger;
        MouseClicks.StartCounting();
    }

    public void Poll()
    {
        PollKeyboard();
        PollMouse();
        PollPads();
    }

    void PollKeyboard()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            if (KeyMap.Keyboard.TryGetValue(native, out Key key) && !BelongsToWindow(key))
                Press(key);
        }
        // Polling only releases here. A key that is down but was kept back above, such as Enter
        // with Alt, therefore never reaches the game.
        foreach (var (native, key) in KeyMap.Keyboard)
        {
            if (!Raylib.IsKeyDown(native))
                Set(key, down: false);
        }

        static bool BelongsToWindow(Key key) => key is Key.Enter or Key.Tab && WindowMode.AltIsHeld;
    }

    void PollMouse()
    {
        Vec2 fromTop = Raylib.GetMousePosition();
        // The engine counts Y from the bottom: in a window 720 high, 20 from the top becomes 700.
        Vec2 position = fromTop with { Y = Display.Height - fromTop.Y };
        if (position != pointer)
        {
            pointer = position;
            if (!mouseIsFinger)
                Input.Feed.Mouse(pointer);
            else if (held.Contains(Key.MouseLeft))
                Input.Feed.Touch(0, pointer, down: true);
        }

        foreach (var (button, key) in KeyMap.Mouse)
        {
            // Two clicks within a frame give down, up, down here, and the poll below adds the last
            // up.
            for (int clicks = MouseClicks.Take(button); clicks > 0; clicks--)
                Press(key);
            Set(key, Raylib.IsMouseButtonDown(button));
        }
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.Feed.Wheel(notches);
    }

    /// <summary>All pads act as one. An absent pad is never asked: its triggers would read as pulled back.</summary>
    void PollPads()
    {
        Span<int> pads = stackalloc int[MostPads];
        int count = 0;
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
                pads[count++] = pad;
        }
        pads = pads[..count];

        Input.Feed.Pads(count);
        Input.Feed.Stick(Stick.Left, Tilt(pads, GamepadAxis.LeftX, GamepadAxis.LeftY));
        Input.Feed.Stick(Stick.Right, Tilt(pads, GamepadAxis.RightX, GamepadAxis.RightY));
        // With no pad present each key comes out as up, so unplugging a pad releases what it held.
        foreach (var (button, key) in KeyMap.Pad)
        {
            bool down = false;
            foreach (int pad in pads)
                down |= Raylib.IsGamepadButtonDown(pad, button);
            Set(key, down);
        }
    }

    static Vec2 Tilt(ReadOnlySpan<int> pads, GamepadAxis across, GamepadAxis down)
    {
        Vec2 tilt = default;
        foreach (int pad in pads)
            tilt += new Vec2(
                Raylib.GetGamepadAxisMovement(pad, across),
                -Raylib.GetGamepadAxisMovement(pad, down)
            );
        return tilt;
    }

    void Press(Key key)
    {
        // Letting go first makes a press of a key still held count as a new one.
        Set(key, down: false);
        Set(key, down: true);
    }

    void Set(Key key, bool down)
    {
        if (!(down ? held.Add(key) : held.Remove(key)))
            return;

        // A touch lands at the stored pointer, so PollMouse must update that before it handles the
        // buttons.
        if (mouseIsFinger && key == Key.MouseLeft)
            Input.Feed.Touch(0, pointer, down);
        else
            Input.Feed.Key(key, down);
    }
}
