namespace Engine;

/// <summary>Brings the mouse and the fingers to the UI as it was last laid out.</summary>
public static class Pointers
{
    static readonly List<PointerTrack> fingers = [];
    static PointerTrack mouse = new() { Id = Pointer.MouseId };
    static bool mouseInUse;

    /// <summary>Whether the mouse or any finger is on something that stops it.</summary>
    public static bool AreOverUi => mouse.Hit is not null || fingers.Exists(static f => f.Hit is not null);

    internal static void Advance()
    {
        // A mouse that lies idle while somebody plays by pad or touch hovers over nothing.
        if (Input.LastDevice != DeviceKind.Keyboard)
            mouseInUse = Input.LastDevice == DeviceKind.Mouse;
        bool held = Input.IsHeld(Key.MouseLeft);
        mouse.Advance(Input.MousePosition, held, present: mouseInUse || held);

        foreach (PointerTrack finger in fingers)
        {
            if (!IsTouching(finger.Id))
                finger.Advance(Vec2.Zero, isDown: false, present: false);
        }
        foreach (Touch touch in Input.Touches)
            TrackOf(touch.Id).Advance(touch.Position, !touch.Ended, present: true);
    }

    static bool IsTouching(int id)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Id == id)
                return true;
        }
        return false;
    }

    static PointerTrack TrackOf(int id)
    {
        PointerTrack? free = null;
        foreach (PointerTrack finger in fingers)
        {
            if (finger.Id == id)
                return finger;
            if (finger.IsIdle)
                free = finger;
        }

        if (free is null)
            fingers.Add(free = new PointerTrack());
        free.Id = id;
        return free;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        fingers.Clear();
        (mouse, mouseInUse) = (new PointerTrack { Id = Pointer.MouseId }, false);
    }
}
