/*
 * Runs the "shots" command: it checks the options, then fills the chosen albums one after another
 * in a shared studio. Each album has its own photographer and its own subfolder, and their files
 * and faults are gathered into one report. The run passes only if no fault was gathered.
 */
using System.CommandLine;
using Desktop;

namespace Playtest;

/// <summary>Fills every <see cref="Album"/>, and fails on any text that a player could not read.</summary>
public sealed class ShotsVerb : Verb
{
    readonly Argument<string> folder = new("dir") { Description = "Where the PNG files go." };
    readonly Option<string> size;
    readonly Option<string> language;
    readonly Option<string> only;
    readonly Option<DeviceKind?> device;

    public ShotsVerb()
        : base("shots", "Pictures every screen, region, boss and spell.")
    {
        Add(folder);
        size = Takes("--size", "1280x720", "The window's size.");
        language = Takes("--language", "en", "A language's code or name.");
        device = Takes<DeviceKind?>("--device", null, "Shows the prompts for a Pad or for Touch.");
        only = Takes(
            "--only",
            "",
            $"One album of: {string.Join(", ", Album.All.Select(album => album.Name))}."
        );
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        List<string> files = [];
        List<string> faults = [];
        string wanted = given.GetRequiredValue(only);
        // The default, an empty name, keeps all albums; any other must match an album's name
        // exactly, case included.
        Album[] albums = [.. Album.All.Where(album => wanted is "" || album.Name == wanted)];
        // The checks form one chain, so only the first bad option is reported, and no studio opens
        // unless all of them pass.
        if (albums is [])
            faults.Add($"there is no album '{wanted}'");
        else if (CodeOf(given.GetRequiredValue(language)) is not { } code)
            faults.Add($"there is no language '{given.GetValue(language)}'");
        else if (WindowOptions.ParseSize(given.GetRequiredValue(size)) is not var (width, height))
            faults.Add("--size takes a size such as 1280x720");
        else
        {
            using var studio = new Studio(width, height);
            foreach (Album album in albums)
            {
                using var photographer = new Photographer(
                    studio,
                    Path.Combine(given.GetRequiredValue(folder), album.Name),
                    code
                )
                {
                    Device = given.GetValue(device),
                };
                Fill(album, photographer);
                // Read after Fill has returned, even if the album broke off, so pictures taken
                // before a failure still count.
                files.AddRange(photographer.Files);
                faults.AddRange(photographer.Faults);
            }
        }

        faults.ForEach(Progress);
        return (faults.Count == 0, new { Files = files.Count, Errors = faults.Count });
    }

    /// <summary>
    /// Compares the given text with each language's code, name and column, ignoring case, and
    /// returns the code of the first match, or null if there is none.
    /// </summary>
    static string? CodeOf(string given)
    {
        // The table is read while this game is alive, and the game is disposed before the studio
        // opens.
        using var game = new ScriptedGame();
        return Localizer
            .Table.Languages.FirstOrDefault(language =>
                ((string[])[language.Code, language.Name, language.Column]).Contains(
                    given,
                    StringComparer.OrdinalIgnoreCase
                )
            )
            ?.Code;
    }

    /// <summary>An album that loses its way does not keep the others from being filled.</summary>
    static void Fill(Album album, Photographer photographer)
    {
        // Only these two kinds of exception become a fault under the album's name; any other
        // leaves the loop and ends the run.
        try
        {
            album.Fill(photographer);
        }
        catch (Exception problem) when (problem is InvalidOperationException or ContentException)
        {
            photographer.Faults.Add($"{album.Name}: {problem.Message}");
        }
    }
}
