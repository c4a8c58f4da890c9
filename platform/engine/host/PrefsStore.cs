/*
 * Keeps integers in memory and mirrors them in a JSON file. The first access reads that file,
 * later ones use the cached dictionary, and changes only set a flag. Runtime.Shutdown calls Flush
 * before it runs the clearers, because Clear drops the cache and the flag.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Small whole numbers by key, kept in the data folder from one launch to the next.</summary>
public static class PrefsStore
{
    static Dictionary<string, int>? values;
    static bool changed;

    static string FilePath => Path.Combine(Runtime.Host.DataFolder, "preferences.json");
    static Dictionary<string, int> Values => values ??= Read();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        changed = true;
    }

    public static void RemoveStartingWith(string prefix)
    {
        // The matching keys are copied first, so the loop does not remove from what it is
        // enumerating.
        foreach (
            string key in Values.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToArray()
        )
            changed |= Values.Remove(key);
    }

    static Dictionary<string, int> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // A missing file, as on a first launch, counts as no preferences, and so does an
            // unreadable or malformed one.
            return [];
        }
    }

    /// <summary>Writes what has changed; the engine does so when it shuts down.</summary>
    internal static void Flush()
    {
        if (!changed)
            return;
        Directory.CreateDirectory(Runtime.Host.DataFolder);
        // Writing beside the real file and then moving over it keeps the old preferences whole if
        // the write is cut short.
        File.WriteAllText(FilePath + ".tmp", JsonSerializer.Serialize(Values));
        File.Move(FilePath + ".tmp", FilePath, overwrite: true);
    }

    [ClearedAtShutdown]
    static void Clear() => (values, changed) = (null, false);
}
