using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Counts mouse presses as the X server sends them, because the window library keeps no queue of them and a
/// touchpad's tap is shorter than a frame. On other systems the count stays 0 and polling has to do.
/// </summary>
static unsafe partial class MouseClicks
{
    const int ButtonPressEvent = 4;

    /// <summary>By the server's numbers: 1 left, 2 middle, 3 right.</summary>
    static readonly int[] counts = new int[4];

    static delegate* unmanaged<nint, nint, byte*, int> decode;

    public static void StartCounting()
    {
        if (!OperatingSystem.IsLinux() || decode is not null)
            return;

        try
        {
            if (glXGetCurrentDisplay() is not 0 and var display)
                decode = XESetWireToEvent(display, ButtonPressEvent, &CountAndDecode);
        }
        catch (DllNotFoundException)
        {
            Log.Warning("very short clicks may be lost without the X11 libraries");
        }
    }

    /// <summary>The presses of a button since the last call.</summary>
    public static int Take(MouseButton button)
    {
        int number = button switch
        {
            MouseButton.Left => 1,
            MouseButton.Middle => 2,
            _ => 3,
        };
        return Interlocked.Exchange(ref counts[number], 0);
    }

    [UnmanagedCallersOnly]
    static int CountAndDecode(nint display, nint decoded, byte* wire)
    {
        if (wire[1] < counts.Length)
            Interlocked.Increment(ref counts[wire[1]]);
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int eventNumber,
        delegate* unmanaged<nint, nint, byte*, int> decoder
    );
}
