using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Takes over the native library's log, which is the only warning that a window will not open.</summary>
static unsafe class NativeLog
{
    const int NoWindowExitCode = 3;

    static bool startingUp;

    /// <summary>Until the result is disposed, a failure to get a window ends the program instead of crashing it.</summary>
    public static StartUp WatchStartUp()
    {
        startingUp = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
        return default;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (startingUp && message.StartsWith("GLFW: Error", StringComparison.Ordinal) && !IsHarmless(message))
        {
            Console.Error.WriteLine(
                $"Cannot open a window: a display with OpenGL 3.3 is needed ({message})."
            );
            Environment.Exit(NoWindowExitCode);
        }

        if (message.StartsWith("SHADER:", StringComparison.Ordinal) && message.Contains("error"))
            Log.Error(message);
        else
            Log.Warning(message);
    }

    /// <summary>Error 65548 only says that the system lacks a nicety, such as placing its own windows.</summary>
    static bool IsHarmless(string message) => message.Contains("65548");

    public readonly struct StartUp : IDisposable
    {
        public void Dispose() => startingUp = false;
    }
}
