namespace Orvel_UI;

/// <summary>A crosshair in place of the system's cursor, as much wider as the weapon scatters.</summary>
public sealed class UICursor : SceneComponent
{
    /// <summary>Its parent's origin is the window's bottom left.</summary>
    public UiRect? cursorT;

    public WorldObject? defaultCursorObj;

    UiRect? rectDefaultCursor;
    Vec2 cursorDefaultSize;

    protected override void OnCreated()
    {
        Display.CursorVisible = false;
        rectDefaultCursor = defaultCursorObj?.Get<UiRect>();
        cursorDefaultSize = rectDefaultCursor?.Size ?? Vec2.Zero;
    }

    protected override void OnFrame()
    {
        if (cursorT is null || GameControl.GetPlayer() is not { } hero)
            return;
        cursorT.Hidden = Display.CursorVisible;
        cursorT.Node.LocalPosition = new Vec3(Input.MousePosition * UIMainControl.GetScaleFactor(), 0);
        rectDefaultCursor?.Size = cursorDefaultSize + new Vec2(2 * hero.GetRecoil());
    }
}
