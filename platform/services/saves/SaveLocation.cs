namespace Services;

/// <summary>A save file's copies on disk. Wherever a change is cut short, a whole copy is left to read.</summary>
sealed class SaveLocation(string folder, string name)
{
    readonly string current = Path.Combine(folder, name + ".json");
    readonly string fallback = Path.Combine(folder, name + ".bak");
    readonly string temporary = Path.Combine(folder, name + ".tmp");

    public bool Exists => File.Exists(current) || File.Exists(fallback);

    public static bool IsDiskFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public byte[]? ReadCurrent() => Read(current);

    public byte[]? ReadFallback() => Read(fallback);

    public void Replace(byte[] contents, bool keepAsFallback)
    {
        Directory.CreateDirectory(folder);
        using (FileStream file = File.Create(temporary))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        if (keepAsFallback && File.Exists(current))
            File.Replace(temporary, current, fallback);
        else
            File.Move(temporary, current, overwrite: true);
        FolderFlush.Flush(folder);
    }

    /// <summary>The fallback goes first, or a deletion cut short would bring an older state back.</summary>
    public void Delete()
    {
        if (!Exists)
            return;
        File.Delete(fallback);
        File.Delete(current);
    }

    static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }
}
