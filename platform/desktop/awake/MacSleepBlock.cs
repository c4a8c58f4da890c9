using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Holds a power assertion against the display's idle sleep.</summary>
sealed partial class MacSleepBlock : IScreenSleepBlock
{
    const string PowerLibrary = "/System/Library/Frameworks/IOKit.framework/IOKit";
    const string TextLibrary = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const uint AssertionOn = 255;
    const uint Utf8 = 0x08000100;

    uint assertion;
    bool holding;
    bool warned;

    /// <summary>A refusal is told once a run, for a game that changes its mind often.</summary>
    public void Hold()
    {
        try
        {
            nint type = CFStringCreateWithCString(0, "PreventUserIdleDisplaySleep", Utf8);
            nint reason = CFStringCreateWithCString(0, "A game is being played", Utf8);
            holding =
                type != 0
                && reason != 0
                && IOPMAssertionCreateWithName(type, AssertionOn, reason, out assertion) == 0;
            ReleaseText(reason);
            ReleaseText(type);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            holding = false;
        }
        if (holding || warned)
            return;
        Log.Warning("the screen may sleep during play: the system refused a power assertion");
        warned = true;
    }

    /// <summary>An assertion lasts until it is released.</summary>
    public void Refresh() { }

    public void Release()
    {
        if (holding)
            IOPMAssertionRelease(assertion);
        holding = false;
    }

    /// <summary>A string that could not be made is null, which the release call does not take.</summary>
    static void ReleaseText(nint text)
    {
        if (text != 0)
            CFRelease(text);
    }

    [LibraryImport(PowerLibrary)]
    private static partial int IOPMAssertionCreateWithName(nint type, uint level, nint name, out uint id);

    [LibraryImport(PowerLibrary)]
    private static partial int IOPMAssertionRelease(uint id);

    [LibraryImport(TextLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint CFStringCreateWithCString(nint allocator, string text, uint encoding);

    [LibraryImport(TextLibrary)]
    private static partial void CFRelease(nint text);
}
