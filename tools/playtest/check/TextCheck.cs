/*
 * Compares each term's text in every language with the first language's, by the set of
 * placeholders used, and logs an error where a text is missing. Last come terms that are asked for
 * by name.
 */
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>Every term is in every language, with the same placeholders.</summary>
sealed partial class TextCheck : ContentCheck
{
    /// <summary>
    /// Matches only the brace and the number, so "{0}" and "{0:N1}" both count as "{0" and a
    /// translation may format differently.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public override void Run()
    {
        List<Language> languages = Localizer.Table.Languages;
        foreach (var (term, row) in Localizer.Table.Rows)
        {
            // A missing first text gives an empty set, so other languages are then expected to
            // have no placeholders.
            HashSet<string> wanted = PlaceholdersIn(row[languages[0].Column]);
            foreach (string column in languages.Select(language => language.Column))
            {
                string place = $"{row.File}:{row.Line}: '{term}'";
                if (row[column] is { } text)
                    Expect(
                        wanted.SetEquals(PlaceholdersIn(text)),
                        $"{place} has other placeholders in {column}"
                    );
                else
                    Log.Error($"{place} is missing in {column}");
            }
        }

        ExpectTerms("Level", "Floor", "Gold", "Slot_Damaged", "Notice_SaveFailed");
        ExpectTerms(Enum.GetNames<Difficulty>().Except([nameof(Difficulty.Max)]));
    }

    static HashSet<string> PlaceholdersIn(ContentNode? text) =>
        [.. Placeholder.Matches(text?.Text ?? "").Select(match => match.Value)];
}
