namespace Orvel;

/// <summary>A table of the folder DB_Orvel, loaded at its first use and kept. <c>Effect_DB</c> is "EffectDB" there.</summary>
public abstract class CombatTable<TSelf> : SerializedAsset
    where TSelf : CombatTable<TSelf>
{
    static readonly string path = "DB_Orvel/" + typeof(TSelf).Name.Replace("_", "");

    public bool copiedFromOldDB;

    public static TSelf? instance => HeldTables.All.GetValueOrDefault(path) as TSelf;

    public static TSelf? LoadDB() => Assets.Load<TSelf>(path);

    public static TSelf? Init()
    {
        if (instance is null && LoadDB() is { } loaded)
            HeldTables.All[path] = loaded;
        return instance;
    }

    /// <summary>Replaces the records with those of the table's older form, once.</summary>
    public void CopyFromOldDB()
    {
        if (copiedFromOldDB)
            return;
        copiedFromOldDB = true;
        TakeOlderRecords();
    }

    protected abstract void TakeOlderRecords();
}
