namespace Engine;

/// <summary>A text, a list or a map as it stands in a content file, with the place where it does.</summary>
public abstract record ContentNode(string File, int Line)
{
    /// <summary>Nothing was written, or <c>~</c>.</summary>
    public bool IsEmpty => this is TextNode { Value: null };

    public string Text => this is TextNode text ? text.Value ?? "" : throw Error("expected a single value");

    /// <summary>The items of a list; anything else counts as a list of one, and nothing as a list of none.</summary>
    public IReadOnlyList<ContentNode> Items =>
        this is ListNode list ? list.Values
        : IsEmpty ? []
        : [this];

    public MapNode Map =>
        this as MapNode ?? (IsEmpty ? new MapNode(File, Line, []) : throw Error("expected keys with values"));

    public ContentException Error(string problem) => new(File, Line, problem);
}

public sealed record TextNode(string File, int Line, string? Value) : ContentNode(File, Line);

public sealed record ListNode(string File, int Line, IReadOnlyList<ContentNode> Values)
    : ContentNode(File, Line);

public sealed record MapNode(string File, int Line, OrderedDictionary<string, ContentNode> Entries)
    : ContentNode(File, Line)
{
    public ContentNode? this[string key] => Entries.GetValueOrDefault(key);

    public MapNode Without(params string[] keys) =>
        this with
        {
            Entries = new(Entries.Where(entry => !keys.Contains(entry.Key))),
        };
}
