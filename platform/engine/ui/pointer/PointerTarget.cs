namespace Engine;

/// <summary>
/// Stops the pointer over its object's rectangle, drawn or not, and hears from it. A press goes to the nearest
/// object with a target at or above the one that was hit; hovering reaches all of those.
/// </summary>
public abstract class PointerTarget : UiComponent
{
    /// <summary>Whether it wants <see cref="OnDragged"/>, also for drags that begin on a button within it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnHoverBegin(Pointer pointer) { }

    protected internal virtual void OnHoverEnd(Pointer pointer) { }

    protected internal virtual void OnPressed(Pointer pointer) { }

    protected internal virtual void OnDragged(Pointer pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then, and when a drag takes it away.</summary>
    protected internal virtual void OnReleased(Pointer pointer) { }

    /// <summary>After <see cref="OnReleased"/>, if the pointer is still on the object.</summary>
    protected internal virtual void OnClicked(Pointer pointer) { }

    /// <summary>The mouse wheel turned while the pointer was on or within the object.</summary>
    protected internal virtual void OnWheel(Pointer pointer) { }
}
