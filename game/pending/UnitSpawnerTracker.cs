/*
 * Answers with a spawner count of zero and a new empty list.
 */
namespace Orvel;

public static class UnitSpawnerTracker
{
    public static void Clear() { }

    public static int GetSpawnerCount() => 0;

    public static List<UnitSpawner> GetAllSpawnerList() => [];
}
