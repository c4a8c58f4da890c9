/*
 * Forwards pointer events on its element to the callbacks that UIObject.SetCallback hands it. Each
 * call passes the owner, so one handler can serve a whole list and find the entry by its root.
 */
namespace Orvel_UI;

/// <summary>Passes on to a screen what the pointer does on one of its elements.</summary>
public sealed class UIItemCallback : PointerTarget
{
    public delegate void Callback(WorldObject element);
    public delegate void CallbackInputDependent(WorldObject element, int pointerID);

    Callback? enterCB;
    Callback? exitCB;
    CallbackInputDependent? downCB;
    CallbackInputDependent? upCB;

    /// <summary>
    /// As with the other setters, a new callback replaces the earlier one, and null makes the event
    /// do nothing.
    /// </summary>
    public void SetEnterCallback(Callback? callback) => enterCB = callback;

    public void SetExitCallback(Callback? callback) => exitCB = callback;

    public void SetDownCallback(CallbackInputDependent? callback) => downCB = callback;

    public void SetUpCallback(CallbackInputDependent? callback) => upCB = callback;

    protected override void OnHoverBegin(Pointer pointer) => enterCB?.Invoke(Owner);

    protected override void OnHoverEnd(Pointer pointer) => exitCB?.Invoke(Owner);

    protected override void OnPressed(Pointer pointer) => downCB?.Invoke(Owner, pointer.Id);

    protected override void OnReleased(Pointer pointer) => upCB?.Invoke(Owner, pointer.Id);
}
