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

    // On Linux the C library is found by its full name, since the short one may be only a development script.
    static FolderFlush() => NativeLibrary.SetDllImportResolver(typeof(FolderFlush).Assembly, Resolve);

    /// <exception cref="IOException">The folder could not be flushed.</exception>
    public static void Flush(string folder)
    {
        // There the replacing and moving calls are durable by themselves.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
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

    static IOException Failure(string step, string folder) =>
        new($"Could not {step} the folder {folder} (error {Marshal.GetLastPInvokeError()})");

    static nint Resolve(string library, Assembly assembly, DllImportSearchPath? path) =>
        library == Libc && OperatingSystem.IsLinux() ? NativeLibrary.Load("libc.so.6") : 0;

    [DllImport(Libc, EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Libc, EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(int handle);

    [DllImport(Libc, EntryPoint = "close")]
    static extern int Close(int handle);
}
