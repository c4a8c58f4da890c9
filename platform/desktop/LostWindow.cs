using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Notices that the window has been taken away under the game, as by a tool that destroys it without asking.
/// The X library's own answer to the errors that follow is to end the process on the spot, with code 1 and
/// without letting the game shut down.
/// </summary>
static unsafe partial class LostWindow
{
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    /// <summary>Where the code of the refusal sits in the error that the library hands over.</summary>
    const int CodeOffset = 32;

    static int refusals;

    /// <summary>Whether the display has said that the window or what is drawn into it does not exist.</summary>
    public static bool IsGone => Volatile.Read(ref refusals) > 0;

    public static void Watch()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            XSetErrorHandler(&OnError);
        }
        catch (DllNotFoundException) { }
    }

    /// <summary>Other errors are passed over too: none of them is worth ending the game for.</summary>
    [UnmanagedCallersOnly]
    static int OnError(nint display, nint error)
    {
        if (((byte*)error)[CodeOffset] is BadWindow or BadDrawable)
            Interlocked.Increment(ref refusals);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
