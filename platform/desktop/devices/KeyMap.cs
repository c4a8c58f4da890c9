/*
 * Pairs native key, mouse button and pad button codes with engine keys for InputDevices. The
 * keyboard table is a dictionary because presses arrive as native codes to look up, while the
 * mouse and pad tables are only walked from end to end.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>The native codes of the engine's keys.</summary>
static class KeyMap
{
    /// <summary>
    /// The runs go through the constructor, which throws on a native code listed twice; the entries
    /// in brackets would silently replace an earlier one.
    /// </summary>
    public static readonly Dictionary<KeyboardKey, Key> Keyboard = new([
        .. Run(KeyboardKey.A, Key.A, 26),
        .. Run(KeyboardKey.Zero, Key.Digit0, 10),
        .. Run(KeyboardKey.F1, Key.F1, 12),
    ])
    {
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Grave] = Key.Backquote,
        [KeyboardKey.Minus] = Key.Minus,
        [KeyboardKey.LeftShift] = Key.LeftShift,
        [KeyboardKey.RightShift] = Key.RightShift,
        [KeyboardKey.LeftControl] = Key.LeftControl,
        [KeyboardKey.RightControl] = Key.RightControl,
        [KeyboardKey.LeftAlt] = Key.LeftAlt,
        [KeyboardKey.RightAlt] = Key.RightAlt,
    };

    /// <summary>
    /// MouseClicks.Take counts any button but left and middle as right, so a further button here
    /// would use up the right button's clicks.
    /// </summary>
    public static readonly (MouseButton Button, Key Key)[] Mouse =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Middle, Key.MouseMiddle),
        (MouseButton.Right, Key.MouseRight),
    ];

    public static readonly (GamepadButton Button, Key Key)[] Pad =
    [
        (GamepadButton.RightFaceDown, Key.PadA),
        (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX),
        (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.LeftTrigger1, Key.PadL1),
        (GamepadButton.RightTrigger1, Key.PadR1),
        (GamepadButton.LeftTrigger2, Key.PadL2),
        (GamepadButton.RightTrigger2, Key.PadR2),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.MiddleLeft, Key.PadSelect),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
    ];

    /// <summary>
    /// Needs both enums to number the run without gaps: for the digits, i = 3 pairs Zero + 3 with
    /// Digit0 + 3.
    /// </summary>
    static IEnumerable<KeyValuePair<KeyboardKey, Key>> Run(KeyboardKey native, Key first, int count) =>
        Enumerable.Range(0, count).Select(i => KeyValuePair.Create(native + i, first + i));
}
