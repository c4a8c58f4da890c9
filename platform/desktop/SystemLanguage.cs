/*
 * Takes the locale name from Windows, or elsewhere from the environment, and cuts it to two
 * lower-case letters, with English for anything shorter.
 */
using System.Runtime.InteropServices;

namespace Desktop;

public static partial class SystemLanguage
{
    const int LongestLocaleName = 85;

    /// <summary>
    /// The first that is set and not empty wins: LC_ALL=de_DE beats LANG=en_US and gives de.
    /// </summary>
    static readonly string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The two-letter code of the user's language, found without the runtime's locale data.</summary>
    public static string Code => LocaleName() is { Length: >= 2 } name ? name[..2].ToLowerInvariant() : "en";

    static string? LocaleName()
    {
        if (!OperatingSystem.IsWindows())
            return variables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(name => name is { Length: > 0 });

        Span<ushort> name = stackalloc ushort[LongestLocaleName];
        // The returned length counts the closing null, which Code cuts off; a failure returns 0
        // and so an empty name.
        return MemoryMarshal
            .Cast<ushort, char>(name[..GetUserDefaultLocaleName(name, name.Length)])
            .ToString();
    }

    [LibraryImport("kernel32")]
    private static partial int GetUserDefaultLocaleName(Span<ushort> name, int length);
}
