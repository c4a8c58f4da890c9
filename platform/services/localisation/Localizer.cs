namespace Services;

/// <summary>Turns terms into texts of the current language.</summary>
public static class Localizer
{
    static TextTable? table;
    static Language? current;
    static string[]? offered;

    /// <summary>Raised once another language is current, for texts on screen to follow.</summary>
    public static event Action? LanguageChanged;

    public static TextTable Table => table ??= Assets.Require<TextTable>(TextTable.FileName);

    /// <summary>The names of the languages that this machine's fonts can draw.</summary>
    public static IReadOnlyList<string> Languages =>
        offered ??= [.. Table.Languages.Where(CanDraw).Select(language => language.Name)];

    public static string CurrentLanguage => Current.Name;
    public static string CurrentLanguageCode => Current.Code;

    static Language Current => current ??= Table.Languages[0];

    public static bool HasLanguage(string name) => Languages.Contains(name);

    public static bool HasTerm(string term) => Table.Rows.ContainsKey(term);

    /// <summary>Makes a language current, unless it is not among <see cref="Languages"/>.</summary>
    public static bool SetLanguage(string name)
    {
        if (!HasLanguage(name))
            return false;

        if (name != CurrentLanguage)
        {
            current = Table.Languages.First(language => language.Name == name);
            LanguageChanged?.Invoke();
        }
        return true;
    }

    /// <summary>The term's text. An unknown term stands for itself, with a warning.</summary>
    public static string Translate(string term)
    {
        if (Table.In(Current).TryGetValue(term, out string? text))
            return text;
        if (term is not "")
            Log.Warning($"there is no term '{term}'");
        return term;
    }

    /// <summary>The term's text with the values in place of {0}, {1} and so on.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(Translate(term), values);

    /// <summary>Every character that a language's name and texts use, once.</summary>
    public static string CharactersOf(Language language) =>
        string.Concat(
            string.Concat(Table.In(language).Values.Append(language.Name))
                .EnumerateRunes()
                .Where(rune => !System.Text.Rune.IsControl(rune))
                .Distinct()
        );

    // The first language is offered in any case: there has to be one.
    static bool CanDraw(Language language) =>
        language == Table.Languages[0] || Runtime.Host.CanDraw(CharactersOf(language));

    [ClearedAtShutdown]
    static void Clear() => (table, current, offered, LanguageChanged) = (null, null, null, null);
}
