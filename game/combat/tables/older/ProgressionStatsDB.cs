/*
 * Reads the level stats in their older form; without that table CopyStats leaves the player's
 * stats as they are.
 */
namespace Orvel;

public sealed class ProgressionStatsDB : OlderTable
{
    public LevelProgressionStats stats = new();

    public static ProgressionStatsDB? LoadDB() => Read<ProgressionStatsDB>("Progression");

    public static void CopyStats(PlayerProgression progress) =>
        progress.stats = LoadDB()?.stats.Clone() ?? progress.stats;
}
