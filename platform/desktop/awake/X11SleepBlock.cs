using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Suspends the X server's screen saver, and with it the display's power-off, through a connection of its own, so
/// that the server lifts the suspension even for a process that dies without a word. The idle time is reset now and
/// then as well, for the programs that watch it instead of the server's screen saver.
/// </summary>
sealed partial class X11SleepBlock : IScreenSleepBlock
{
    const string Library = "libX11.so.6";
    const string SaverLibrary = "libXss.so.1";

    nint display;
    bool suspended;
    bool warned;

    public void Hold()
    {
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            Warn("the screen may sleep during play: there is no X library to keep it awake");
            return;
        }
        if (display == 0)
        {
            Warn("the screen may sleep during play: the X display does not answer");
            return;
        }

        suspended = Suspend();
        Refresh();
    }

    public void Refresh()
    {
        if (display == 0)
            return;
        XResetScreenSaver(display);
        XFlush(display);
    }

    public void Release()
    {
        if (display == 0)
            return;
        if (suspended)
            XScreenSaverSuspend(display, 0);
        XCloseDisplay(display);
        display = 0;
        suspended = false;
    }

    bool Suspend()
    {
        try
        {
            if (XScreenSaverQueryExtension(display, out _, out _) != 0)
            {
                XScreenSaverSuspend(display, 1);
                return true;
            }
            Warn("the X server has no screen saver extension: the screen saver is only held off by resets");
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            Warn($"without {SaverLibrary} the screen saver is only held off by resets");
        }
        return false;
    }

    /// <summary>Once a run is enough for a game that changes its mind often.</summary>
    void Warn(string message)
    {
        if (!warned)
            Log.Warning(message);
        warned = true;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(SaverLibrary)]
    private static partial int XScreenSaverQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(SaverLibrary)]
    private static partial void XScreenSaverSuspend(nint display, int suspend);
}
