namespace Playtest;

/// <summary>
/// Looks for one family of mistakes in the content, with the tables loaded. Every class derived from this one
/// is run; whatever it throws or the game logs as an error counts as a mistake too.
/// </summary>
public abstract class ContentCheck
{
    protected static SystemDataMgr Tables => SystemDataMgr.Instance;

    public abstract void Run();

    protected static void Expect(bool holds, string mistake)
    {
        if (!holds)
            Log.Error(mistake);
    }

    protected static void ExpectTerms(params IEnumerable<string> terms)
    {
        foreach (string term in terms)
            Expect(Localizer.HasTerm(term), $"there is no text for '{term}'");
    }

    protected static void ExpectAsset(string path) =>
        Expect(Assets.Load(path) is not null, $"there is no '{path}'");

    protected static void ExpectSound(string player, string? id) =>
        Expect(
            Assets.Require<AudioCatalogue>(AudioCatalogue.FileName).Items.ContainsKey(id ?? ""),
            $"{player} plays the unknown sound '{id}'"
        );

    /// <summary>Numbers that must run from 1 without a gap, at least as far as <paramref name="last"/>.</summary>
    protected static void ExpectRows(string table, IEnumerable<int> numbers, int last)
    {
        foreach (int missing in Enumerable.Range(1, last).Except(numbers))
            Log.Error($"{table} has no row {missing}");
    }
}
