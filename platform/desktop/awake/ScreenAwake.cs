namespace Desktop;

/// <summary>
/// Keeps the screen awake for as long as the game asks it never to sleep, and lets it sleep again when the game
/// changes its mind or ends.
/// </summary>
public sealed class ScreenAwake(IScreenSleepBlock? block) : IDisposable
{
    /// <summary>Far below the idle times that desktops offer, a minute and up; each refresh is one small request.</summary>
    public const long RefreshMilliseconds = 5000;

    bool held;
    long nextRefresh;

    public static ScreenAwake ForThisSystem() =>
        new(
            OperatingSystem.IsWindows() ? new WindowsSleepBlock()
            : OperatingSystem.IsMacOS() ? new MacSleepBlock()
            : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new X11SleepBlock()
            : null
        );

    /// <param name="sleepTimeout">What the game asks for, as <see cref="Display.SleepTimeout"/> says.</param>
    /// <param name="now">Milliseconds on a clock that only goes forward.</param>
    public void Follow(int sleepTimeout, long now)
    {
        bool wanted = sleepTimeout == Display.NeverSleep;
        if (wanted && !held)
        {
            held = true;
            nextRefresh = now + RefreshMilliseconds;
            block?.Hold();
        }
        else if (!wanted && held)
            Release();
        else if (held && now >= nextRefresh)
        {
            nextRefresh = now + RefreshMilliseconds;
            block?.Refresh();
        }
    }

    public void Dispose()
    {
        if (held)
            Release();
    }

    void Release()
    {
        held = false;
        block?.Release();
    }
}
