using System.Reflection;
using System.Runtime.InteropServices;

namespace Services;

/// <summary>
/// Writes a folder's list of names to disk, so that a file renamed into it is still there after a power cut.
/// </summary>
static class FolderFlush
{
    const string Libc = "libc";
    const int ReadOnly = 0;

    /// <summary>Set once the system has shown that it lacks the calls; its saves then go out as on Windows.</summary>
    static bool unavailable;

    // On Linux the C library is looked for by its full name first, as the short one may be a development script.
    static FolderFlush() => NativeLibrary.SetDllImportResolver(typeof(FolderFlush).Assembly, Resolve);

    /// <summary>
    /// A system that cannot flush a folder at all says so once in the log, and its saves go on without: that is
    /// no reason to refuse one.
    /// </summary>
    /// <exception cref="IOException">The folder could not be flushed.</exception>
    public static void Flush(string folder)
    {
        if (unavailable)
            return;
        try
        {
            SaveStore.FlushFolder(folder);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.Warning(
                $"the save folder cannot be flushed here, so a power cut may undo a save: {missing.Message}"
            );
        }
    }

    /// <exception cref="IOException">The folder could not be flushed.</exception>
    /// <exception cref="DllNotFoundException">There is no C library to call.</exception>
    /// <exception cref="EntryPointNotFoundException">The C library lacks a call.</exception>
    public static void FlushWithSystem(string folder)
    {
        // There the replacing and moving calls are durable by themselves.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly | CloseOnExec);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (Fsync(handle) != 0)
                throw Failure("flush", folder);
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>Keeps the handle out of any program started while it is open.</summary>
    static int CloseOnExec =>
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : OperatingSystem.IsFreeBSD() ? 0x100000
        : 0;

    static IOException Failure(string step, string folder) =>
        new($"Could not {step} the folder {folder} (error {Marshal.GetLastPInvokeError()})");

    static nint Resolve(string library, Assembly assembly, DllImportSearchPath? path) =>
        library == Libc && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint handle)
            ? handle
            : 0;

    [ClearedAtShutdown]
    static void Clear() => unavailable = false;

    [DllImport(Libc, EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Libc, EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(int handle);

    [DllImport(Libc, EntryPoint = "close")]
    static extern int Close(int handle);
}
