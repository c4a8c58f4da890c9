namespace Orvel;

/// <summary>Keeps the combat tables, by path, through the unloading of assets between floors.</summary>
static class HeldTables
{
    public static readonly Dictionary<string, Asset> All = [];

    [ClearedAtShutdown]
    static void Clear() => All.Clear();
}
