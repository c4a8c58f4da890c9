using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tells Windows that the display and the system are needed, from the thread that plays the game.</summary>
sealed partial class WindowsSleepBlock : IScreenSleepBlock
{
    const uint Continuous = 0x80000000;
    const uint SystemRequired = 0x1;
    const uint DisplayRequired = 0x2;

    bool warned;

    /// <summary>A refusal is told once a run, for a game that changes its mind often.</summary>
    public void Hold()
    {
        if (SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired) != 0 || warned)
            return;
        Log.Warning("the screen may sleep during play: Windows refused to keep it on");
        warned = true;
    }

    /// <summary>A continuous request lasts until it is taken back.</summary>
    public void Refresh() { }

    public void Release() => SetThreadExecutionState(Continuous);

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint flags);
}
