/*
 * Cuts the floor records into runs of twenty in the order they come and turns each run into one
 * row under the heading. The records must therefore arrive in floor order, since a row takes its
 * range, level and grade from the first and last of its run. A shorter last run still gets a row.
 */
namespace Playtest;

/// <summary>A run's floors summed up by region, as a Markdown table.</summary>
public static class RegionTable
{
    const int FloorsPerRegion = 20;

    const string Head = """
        | Floors | Minutes | A floor | A boss, s | Deaths | Bars lost a floor | Level | Gold found | Spent | Grade |
        |---|--:|--:|--:|--:|--:|--:|--:|--:|---|
        """;

    public static string Of(IEnumerable<FloorRecord> floors) =>
        string.Join('\n', floors.Chunk(FloorsPerRegion).Select(Row).Prepend(Head));

    static string Row(FloorRecord[] floors)
    {
        // A lookup gives an empty sequence for a missing key: a region without boss fights leaves
        // its boss cell blank, and one with nothing else averages a single default 0 instead of
        // throwing.
        var byBoss = floors.ToLookup(floor => floor.BossSeconds > 0);
        // The cells stand in the order of the columns in Head.
        string[] cells =
        [
            $"{floors[0].Floor}-{floors[^1].Floor}",
            $"{floors.Sum(floor => floor.Minutes):0}",
            $"{byBoss[false].Select(floor => floor.Minutes).DefaultIfEmpty().Average():0.0}",
            string.Join(", ", byBoss[true].Select(floor => $"{floor.BossSeconds:0}")),
            $"{floors.Sum(floor => floor.Deaths)}",
            $"{floors.Average(floor => floor.Wounds):0.00}",
            $"{floors[^1].Level}",
            $"{floors.Sum(floor => floor.Found)}",
            $"{floors.Sum(floor => floor.Spent)}",
            $"{floors[^1].Grade}",
        ];
        return $"| {string.Join(" | ", cells)} |";
    }
}
