namespace Brennlow;

public static partial class Utils
{
    /// <summary>The symbol of an ISO 4217 currency; the code itself for one that is not listed.</summary>
    public static string GetCurrencySymbol(string code) =>
        Assets.Require<CurrencyTable>(CurrencyTable.FileName).SymbolOf(code) ?? code;
}
