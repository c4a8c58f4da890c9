/*
 * Turns one pointer's position and button state, handed to Advance each frame, into hover, press,
 * drag, release, click and wheel messages. Advance first finds the object under the pointer and
 * settles hovering, then compares the button with the last frame's to pick Press, Drag or Release.
 * These work on whole objects, found by NearestTarget walking up the parents, and Tell passes the
 * message to each running target on the object.
 */
namespace Engine;

/// <summary>Follows one pointer from frame to frame and tells the targets what it does.</summary>
sealed class PointerTrack
{
    /// <summary>How far a press may wander before it is a drag, as a share of the window's height.</summary>
    const float DragThreshold = 0.012f;

    readonly List<WorldObject> hovered = [];
    Pointer pointer;
    WorldObject? pressed;
    Vec2 pressedAt;
    bool down;

    public int Id { get; set; }

    /// <summary>What the pointer is on, if anything.</summary>
    public WorldObject? Hit { get; private set; }

    public bool IsIdle => !down && hovered.Count == 0;

    /// <param name="present">Whether it is anywhere at all: a lifted finger is not.</param>
    public void Advance(Vec2 position, bool isDown, bool present)
    {
        // The field down still holds the last frame's state here, so the frame of a press has no
        // motion, even if a new touch begins far from the previous one.
        pointer = new Pointer(Id, position, down ? position - pointer.Position : Vec2.Zero);
        Hit = present || down ? Canvases.ObjectAt(position) : null;
        Hover();

        bool wasDown = down;
        down = isDown;
        // A consumed press still sets down but leaves pressed null, so the drags and release that
        // follow reach nobody.
        if (down && !wasDown && !Input.PressesConsumed)
            Press();
        else if (down && pointer.Motion != Vec2.Zero)
            Drag();
        else if (!down && wasDown)
            Release();

        if (Id == Pointer.MouseId && Input.Wheel != 0)
        {
            foreach (WorldObject target in hovered)
                Tell(target, static (listener, pointer) => listener.OnWheel(pointer));
        }
    }

    static WorldObject? NearestTarget(WorldObject? from, bool forDrags = false)
    {
        for (SpatialNode? node = from?.Node; node is not null; node = node.Parent)
        {
            foreach (SceneComponent component in node.Owner.Components)
            {
                if (component is PointerTarget { IsRunning: true } target && (!forDrags || target.TakesDrags))
                    return node.Owner;
            }
        }
        return null;
    }

    void Hover()
    {
        // Backwards, so that removing an entry does not shift those still to be visited.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            WorldObject left = hovered[i];
            if (Hit is not null && Hit.Node.IsWithin(left.Node))
                continue;
            hovered.RemoveAt(i);
            Tell(left, static (listener, pointer) => listener.OnHoverEnd(pointer));
        }

        for (var over = NearestTarget(Hit); over is not null; over = NearestTarget(over.Node.Parent?.Owner))
        {
            if (hovered.Contains(over))
                continue;
            hovered.Add(over);
            Tell(over, static (listener, pointer) => listener.OnHoverBegin(pointer));
        }
    }

    void Press()
    {
        (pressed, pressedAt) = (NearestTarget(Hit), pointer.Position);
        Tell(pressed, static (listener, pointer) => listener.OnPressed(pointer));
    }

    void Drag()
    {
        if (NearestTarget(pressed, forDrags: true) is not { } dragged)
            return;
        if (dragged != pressed)
        {
            // An object above the pressed one wants the drag, but the press stays put until the
            // pointer is far enough away: 12 pixels in a window 1000 high. Then it moves up, so
            // the release cannot click the first object.
            if (Vec2.Distance(pointer.Position, pressedAt) < DragThreshold * Display.Height)
                return;
            Tell(pressed, static (listener, pointer) => listener.OnReleased(pointer));
            pressed = dragged;
            Tell(pressed, static (listener, pointer) => listener.OnPressed(pointer));
        }
        Tell(pressed, static (listener, pointer) => listener.OnDragged(pointer));
    }

    void Release()
    {
        WorldObject? target = pressed;
        pressed = null;
        Tell(target, static (listener, pointer) => listener.OnReleased(pointer));
        // A click needs the pointer to end on the object that holds the press, and PressesConsumed
        // is read after OnReleased has run.
        if (target == NearestTarget(Hit) && !Input.PressesConsumed)
            Tell(target, static (listener, pointer) => listener.OnClicked(pointer));
    }

    void Tell(WorldObject? target, Action<PointerTarget, Pointer> message)
    {
        // For a null target the comparison is false, so nobody is told.
        for (int i = 0; i < target?.Components.Length; i++)
        {
            if (target.Components[i] is not PointerTarget { IsRunning: true } listener)
                continue;
            try
            {
                message(listener, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}
