namespace Engine;

/// <summary>
/// Moves the focus along its links with the arrow keys or the pad's cross, and clicks with Enter or A. It is for
/// scenes whose screens do not read those keys themselves.
/// </summary>
public sealed class FocusKeys : SceneComponent
{
    protected override void OnFrame()
    {
        if (Selectable.Focused is not { IsRunning: true } focused)
            return;

        Selectable? next =
            Pressed(Key.Up, Key.PadUp) ? focused.Up
            : Pressed(Key.Down, Key.PadDown) ? focused.Down
            : Pressed(Key.Left, Key.PadLeft) ? focused.Left
            : Pressed(Key.Right, Key.PadRight) ? focused.Right
            : null;
        if (next is { IsRunning: true, IsUsable: true })
            next.Select();
        else if (Pressed(Key.Enter, Key.PadA))
            (focused as UiButton)?.Click();
    }

    static bool Pressed(Key key, Key button) => Input.WasPressed(key) || Input.WasPressed(button);
}
