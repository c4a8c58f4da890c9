using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The devices as they stand in this frame. Edges last one frame and every reader sees them.</summary>
public static partial class Input
{
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> released = [];
    static readonly List<Touch> touches = [];
    static readonly Vec2[] sticks = new Vec2[2];

    /// <summary>Raised with true for a pad that was plugged in and false for one that was pulled out.</summary>
    public static event Action<bool>? PadPlugged;

    /// <summary>In pixels from the window's bottom left.</summary>
    public static Vec2 MousePosition { get; private set; }

    public static Vec2 MouseMotion { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public static int PadCount { get; private set; }

    /// <summary>The device that the user touched last.</summary>
    public static DeviceKind LastDevice { get; private set; }

    /// <summary>The frame in which <see cref="LastDevice"/> was last used.</summary>
    public static long LastDeviceFrame { get; private set; }

    /// <summary>Whether <see cref="ConsumePresses"/> was called in this frame.</summary>
    public static bool PressesConsumed { get; private set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => !PressesConsumed && pressed.Contains(key);

    public static bool WasReleased(Key key) => !PressesConsumed && released.Contains(key);

    /// <summary>Where a pad's stick points, with y up; zero near its centre.</summary>
    public static Vec2 Tilt(Stick stick) => sticks[(int)stick];

    /// <summary>The axis "Horizontal" or "Vertical" (WASD, the arrows, the left stick) or "Mouse ScrollWheel".</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Steer(Key.A, Key.Left, Key.D, Key.Right, Tilt(Stick.Left).X),
            "Vertical" => Steer(Key.S, Key.Down, Key.W, Key.Up, Tilt(Stick.Left).Y),
            "Mouse ScrollWheel" => Wheel,
            _ => throw new ArgumentException($"there is no axis '{name}'", nameof(name)),
        };

    /// <summary>An axis read as a button: held while it is pushed either way.</summary>
    public static bool IsHeld(string axis) => Axis(axis) != 0;

    /// <summary>Hides this frame's edges from all later readers, so that one press does one thing.</summary>
    public static void ConsumePresses() => PressesConsumed = true;

    static float Steer(Key less, Key alsoLess, Key more, Key alsoMore, float stick)
    {
        int keys = (IsHeld(more) || IsHeld(alsoMore) ? 1 : 0) - (IsHeld(less) || IsHeld(alsoLess) ? 1 : 0);
        return keys != 0 ? keys : stick;
    }
}
