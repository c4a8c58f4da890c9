namespace Brennlow;

public sealed class CurrencyTable : SerializedAsset
{
    public const string FileName = "Tables/Currencies";

    /// <summary>For each symbol, the codes of the currencies that use it.</summary>
    public Dictionary<string, string[]> Symbols { get; set; } = [];

    public string? SymbolOf(string code) => Symbols.FirstOrDefault(entry => entry.Value.Contains(code)).Key;
}
