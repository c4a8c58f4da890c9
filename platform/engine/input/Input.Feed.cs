/*
 * Turns queued device reports into the state that the rest of Input reads. Feed only enqueues;
 * nothing changes until BeginFrame, which Runtime.Step calls ahead of the scenes and frame passes.
 * BeginFrame first drops last frame's edges and motion, then applies reports in order until the
 * queue is empty or one has to wait. A waiting report stays at the head and holds back all behind
 * it, so the order of input is kept across frames.
 */
namespace Engine;

public static partial class Input
{
    const float DeadZone = 0.2f;

    static readonly Queue<Report> reports = [];

    enum Change
    {
        Key,
        Mouse,
        Wheel,
        Stick,
        Touch,
        Pad,
    }

    /// <summary>Takes in what was reported since the last frame, in order.</summary>
    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        (MouseMotion, Wheel, PressesConsumed) = (Vec2.Zero, 0, false);
        // A lifted finger stayed listed for one frame. It goes before the queue is applied, so
        // that the same id can land again as a new touch.
        touches.RemoveAll(static touch => touch.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Began = false };

        // A second edge of one key or finger waits for the next frame, so the briefest tap is held for one.
        while (reports.TryPeek(out Report report) && Apply(report))
            reports.Dequeue();
    }

    /// <summary>
    /// Returns false when the report must stay queued for the next frame.
    /// </summary>
    static bool Apply(Report report)
    {
        switch (report.Change)
        {
            case Change.Key:
                return ApplyKey((Key)report.Which, report.Down);
            case Change.Touch:
                return ApplyTouch(report.Which, report.Value, report.Down);
            // A report of the same position matches no case and is dropped, so a resting mouse
            // does not become the last device. Motion adds up: from x 10 to 13 to 20 gives 10.
            case Change.Mouse when report.Value != MousePosition:
                MouseMotion += report.Value - MousePosition;
                MousePosition = report.Value;
                Use(DeviceKind.Mouse);
                break;
            case Change.Wheel:
                Wheel += report.Value.Y;
                Use(DeviceKind.Mouse);
                break;
            case Change.Stick:
                // Tilts under the dead zone become zero and long ones are cut to length 1: (0.1,
                // 0.1) gives zero, (1, 1) about (0.71, 0.71).
                sticks[report.Which] = report.Value.Length() < DeadZone ? Vec2.Zero : report.Value.Limited(1);
                // A centred stick does not count as use, so slight drift cannot take over
                // LastDevice.
                if (sticks[report.Which] != Vec2.Zero)
                    Use(DeviceKind.Pad);
                break;
            case Change.Pad:
                ApplyPadCount(report.Which);
                break;
        }
        return true;
    }

    static bool ApplyKey(Key key, bool down)
    {
        // A repeat of the current state, such as a second down while held, makes no edge.
        if (held.Contains(key) == down)
            return true;
        // One edge per key and frame: down, up, down reported together are seen as a press, a
        // release and a press in three successive frames.
        if (pressed.Contains(key) || released.Contains(key))
            return false;

        if (down)
        {
            held.Add(key);
            pressed.Add(key);
            // Relies on the order of Key: keyboard keys lie below MouseLeft, and mouse buttons
            // below PadA.
            Use(
                key >= Key.PadA ? DeviceKind.Pad
                : key >= Key.MouseLeft ? DeviceKind.Mouse
                : DeviceKind.Keyboard
            );
        }
        else
        {
            held.Remove(key);
            released.Add(key);
        }
        return true;
    }

    /// <summary>
    /// Even a move waits while the finger is new. If it lands, moves and lifts at once, the first
    /// frame shows the landing and the second the final position with Ended set.
    /// </summary>
    static bool ApplyTouch(int id, Vec2 position, bool down)
    {
        int index = 0;
        while (index < touches.Count && touches[index].Id != id)
            index++;

        if (index == touches.Count)
        {
            if (down)
                touches.Add(new Touch(id, position, Began: true, Ended: false));
        }
        else if (touches[index].Ended || touches[index].Began)
            return false;
        else
            touches[index] = touches[index] with { Position = position, Ended = !down };

        Use(DeviceKind.Touch);
        return true;
    }

    static void ApplyPadCount(int count)
    {
        if (count == PadCount)
            return;
        bool plugged = count > PadCount;
        PadCount = count;
        // Sticks and buttons keep their state until a report changes it, so they are let go here
        // with the last pad.
        if (count == 0)
        {
            Array.Clear(sticks);
            held.RemoveWhere(static key => key >= Key.PadA);
        }
        // A listener that throws is logged and cannot stop the remaining reports.
        Log.Guard(() => PadPlugged?.Invoke(plugged));
    }

    static void Use(DeviceKind device) => (LastDevice, LastDeviceFrame) = (device, Clock.Frame);

    [ClearedAtShutdown]
    static void Clear()
    {
        reports.Clear();
        held.Clear();
        touches.Clear();
        Array.Clear(sticks);
        (MousePosition, PadCount, LastDevice, LastDeviceFrame, PadPlugged) = (default, 0, default, 0, null);
        // With the queue already emptied, this only resets the edges, motion, wheel and consumed
        // flag.
        BeginFrame();
    }

    /// <summary>Where input arrives, from a window's devices and from automatic players alike.</summary>
    public static class Feed
    {
        public static void Key(Key key, bool down) =>
            reports.Enqueue(new(Change.Key, (int)key, default, down));

        public static void Mouse(Vec2 position) => reports.Enqueue(new(Change.Mouse, 0, position));

        public static void Wheel(float notches) =>
            reports.Enqueue(new(Change.Wheel, 0, new Vec2(0, notches)));

        public static void Stick(Stick stick, Vec2 tilt) =>
            reports.Enqueue(new(Change.Stick, (int)stick, tilt));

        /// <summary>A finger lands or moves, or with <paramref name="down"/> false lifts.</summary>
        public static void Touch(int id, Vec2 position, bool down) =>
            reports.Enqueue(new(Change.Touch, id, position, down));

        public static void Pads(int count) => reports.Enqueue(new(Change.Pad, count, default));
    }

    /// <summary>
    /// Which holds a key, finger id, stick or pad count, depending on Change; a wheel's notches
    /// travel in Value.Y.
    /// </summary>
    readonly record struct Report(Change Change, int Which, Vec2 Value, bool Down = false);
}
