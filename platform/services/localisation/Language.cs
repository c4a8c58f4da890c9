namespace Services;

public sealed class Language
{
    /// <summary>What the language calls itself.</summary>
    public string Name { get; set; } = "";

    /// <summary>Its two-letter code.</summary>
    public string Code { get; set; } = "";

    /// <summary>The heading of its column in the text files.</summary>
    public string Column { get; set; } = "";
}
