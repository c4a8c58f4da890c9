namespace Services;

/// <summary>Named files of typed keys in the user's data folder.</summary>
public static class SaveStore
{
    public const string DefaultName = "global";

    static readonly Dictionary<string, SaveFile> files = [];

    /// <summary>Raised when a commit or a deletion did not reach the disk.</summary>
    public static event Action<SaveFile>? WriteFailed;

    /// <summary>
    /// Writes a folder's list of names to disk once a file is renamed into it; a test may put one in its place
    /// that fails as a disk or a system would. It throws an <see cref="IOException"/> for a folder that could not be
    /// flushed, and a <see cref="DllNotFoundException"/> or <see cref="EntryPointNotFoundException"/> where the
    /// system has no way to flush one.
    /// </summary>
    public static Action<string> FlushFolder { get; set; } = FolderFlush.FlushWithSystem;

    /// <summary>The file for keys that need none of their own.</summary>
    public static SaveFile Default => Open(DefaultName);

    /// <summary>The file of that name, which need not exist yet. Its first opener sets the rules.</summary>
    /// <param name="isSound">
    /// For a file too precious to start afresh. One that fails this test, as does its fallback, stays damaged
    /// and refuses every write until it is deleted.
    /// </param>
    public static SaveFile Open(string name, Predicate<SaveValues>? isSound = null)
    {
        if (!files.TryGetValue(name, out SaveFile? file))
            files[name] = file = new SaveFile(name, new SaveLocation(Runtime.Host.DataFolder, name), isSound);
        return file;
    }

    /// <summary>A new, empty file that never touches the disk.</summary>
    public static SaveFile InMemory(string name) => new(name, location: null, isSound: null);

    internal static void ReportFailure(SaveFile file, string reason)
    {
        Log.Error($"cannot write '{file.Name}': {reason}");
        WriteFailed?.Invoke(file);
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        files.Clear();
        WriteFailed = null;
        FlushFolder = FolderFlush.FlushWithSystem;
    }
}
