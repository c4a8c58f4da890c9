namespace Orvel;

/// <summary>The spawners that have not been cleared yet.</summary>
public static class UnitSpawnerTracker
{
    static List<UnitSpawner> allSpawnerList = [];

    public static void AddSpawner(UnitSpawner spawner)
    {
        if (!allSpawnerList.Contains(spawner))
            allSpawnerList.Add(spawner);
    }

    public static void RemoveSpawner(UnitSpawner spawner) => allSpawnerList.Remove(spawner);

    /// <summary>The list itself, which an objective shares.</summary>
    public static List<UnitSpawner> GetAllSpawnerList() => allSpawnerList;

    public static int GetSpawnerCount() => allSpawnerList.Count;

    public static void ScanForSpawner() => allSpawnerList = World.FindAll<UnitSpawner>();

    [ClearedAtShutdown]
    public static void Clear() => allSpawnerList = [];
}
