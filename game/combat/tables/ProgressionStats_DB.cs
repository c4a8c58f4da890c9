/*
 * Holds the level progression stats; CopyStats gives a player a clone, or leaves the player's
 * stats alone when no table loads.
 */
namespace Orvel;

public sealed class ProgressionStats_DB : CombatTable<ProgressionStats_DB>
{
    public LevelProgressionStats stats = new();

    public static void CopyStats(PlayerProgression progress) =>
        progress.stats = Init()?.stats.Clone() ?? progress.stats;

    protected override void TakeOlderRecords() => stats = ProgressionStatsDB.LoadDB()?.stats.Clone() ?? stats;
}
