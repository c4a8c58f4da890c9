using System.Collections.Concurrent;

namespace Engine;

/// <summary>The files of the content folders, named by their path below the folder with forward slashes.</summary>
public static class ContentFiles
{
    public const string Yaml = ".yaml";
    public const string Csv = ".csv";

    /// <summary>Parsed files by their place on disk. Nodes never change, so they serve game after game.</summary>
    static readonly ConcurrentDictionary<string, ContentNode> parsed = [];

    /// <summary>Every file's place on disk. Going by this list, a name matches in the same way on every system.</summary>
    static Dictionary<string, string>? places;

    static Dictionary<string, string> Places => places ??= Survey();

    /// <summary>The folder "content" beside the program, or beside a folder above it when it runs from a checkout.</summary>
    public static string FindFolder()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            string content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, Project.FileName + Yaml)))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    /// <summary>Where a file is on disk, if there is such a file.</summary>
    public static string? Locate(string file) => Places.GetValueOrDefault(file);

    /// <summary>The files that begin with <paramref name="folder"/> and have that extension, in order of name.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Places
            .Keys.Where(file => file.StartsWith(folder, StringComparison.Ordinal))
            .Where(file => file.EndsWith(extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>A YAML or CSV file as it is written, if there is such a file.</summary>
    public static ContentNode? Read(string file) => Locate(file) is { } place ? Parse(file, place) : null;

    /// <summary>Starts parsing the tables on a spare core. A mistake is left for whoever reads that file.</summary>
    public static void ParseTablesAhead()
    {
        string[] tables = [.. List("", Csv)];
        Task.Run(() => Array.ForEach(tables, table => Read(table)));
    }

    static ContentNode Parse(string file, string place) =>
        parsed.GetOrAdd(
            place,
            static (place, file) =>
                Path.GetExtension(file) == Csv
                    ? CsvFile.Parse(file, File.ReadAllText(place))
                    : YamlFile.Parse(file, File.ReadAllText(place)),
            file
        );

    static Dictionary<string, string> Survey()
    {
        var found = new Dictionary<string, string>();
        foreach (string folder in Runtime.Host.ContentFolders.Where(Directory.Exists))
        {
            foreach (string place in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                found.TryAdd(Path.GetRelativePath(folder, place).Replace('\\', '/'), place);
        }
        return found;
    }

    /// <summary>Makes the next look-up notice files that have come or gone.</summary>
    [ClearedAtShutdown]
    public static void Resurvey() => places = null;
}
