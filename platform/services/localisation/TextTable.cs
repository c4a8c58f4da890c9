namespace Services;

/// <summary>The languages, and in each of them the terms of all CSV files in the folder Texts.</summary>
public sealed class TextTable : SerializedAsset
{
    public const string Folder = "Texts/";
    public const string FileName = Folder + "Languages";
    public const string TermColumn = "Term";

    readonly Dictionary<string, MapNode> rows = [];
    readonly Dictionary<Language, Dictionary<string, string>> texts = [];

    /// <summary>The first stands in wherever another lacks a text.</summary>
    public List<Language> Languages { get; set; } = [];

    /// <summary>Each term's row as it is written.</summary>
    public IReadOnlyDictionary<string, MapNode> Rows => rows;

    /// <summary>The texts by term. In a cell, <c>\n</c> begins a new line.</summary>
    public IReadOnlyDictionary<string, string> In(Language language)
    {
        if (!texts.TryGetValue(language, out Dictionary<string, string>? column))
            texts[language] = column = ReadColumn(language);
        return column;
    }

    protected override void OnLoaded()
    {
        IEnumerable<ContentNode> written = ContentFiles
            .List(Folder, ContentFiles.Csv)
            .SelectMany(file => ContentFiles.Read(file)?.Items ?? []);
        foreach (ContentNode row in written)
        {
            string term = row.Map[TermColumn]?.Text ?? throw row.Error("the row has no term");
            if (!rows.TryAdd(term, row.Map))
                throw row.Error($"'{term}' is already in {rows[term].File}");
        }
    }

    Dictionary<string, string> ReadColumn(Language language) =>
        rows.ToDictionary(
            row => row.Key,
            row =>
                (row.Value[language.Column] ?? row.Value[Languages[0].Column])?.Text.Replace(@"\n", "\n")
                ?? row.Key
        );
}
