using Raylib_cs;

namespace Desktop;

/// <summary>Keeps the window as the game asks for it: full screen, frame rate and cursor.</summary>
/// <param name="keepsCursor">For a mouse that stands in for a finger, which the game expects nobody to need to see.</param>
sealed class WindowMode(bool staysWindowed, bool keepsCursor)
{
    /// <summary>For a monitor that does not tell its refresh rate.</summary>
    const int UsualFrameRate = 60;

    bool askedForFullScreen;
    bool putAway;
    int? frameRate;

    public static bool AltIsHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public void Update()
    {
        UpdateFullScreen();
        UpdatePacing();

        if (Display.CursorVisible && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        else if (!Display.CursorVisible && !keepsCursor && !Raylib.IsCursorHidden())
            Raylib.HideCursor();

        if (putAway != Raylib.IsWindowMinimized())
            Runtime.SetPaused(putAway = !putAway);
    }

    // Borderless, because true full screen reports a stale size.
    void UpdateFullScreen()
    {
        bool isFull = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        bool toggle = AltIsHeld && Raylib.IsKeyPressed(KeyboardKey.Enter);
        if (!staysWindowed && askedForFullScreen != Display.FullScreen)
        {
            askedForFullScreen = Display.FullScreen;
            toggle |= isFull != askedForFullScreen;
        }

        if (toggle)
            Raylib.ToggleBorderlessWindowed();
    }

    void UpdatePacing()
    {
        if (Display.VerticalSync && !Raylib.IsWindowState(ConfigFlags.VSyncHint))
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!Display.VerticalSync && Raylib.IsWindowState(ConfigFlags.VSyncHint))
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        if (frameRate == Display.TargetFrameRate)
            return;
        frameRate = Display.TargetFrameRate;
        int refreshRate = Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualFrameRate);
        Raylib.SetTargetFPS(frameRate > 0 ? frameRate.Value : refreshRate);
    }
}
