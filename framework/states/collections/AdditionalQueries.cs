namespace States;

public static class AdditionalQueries
{
    /// <summary>The integers from 0 up to but without <paramref name="count"/>.</summary>
    public static IEnumerable<int> Iterate(int count) => Enumerable.Range(0, Math.Max(count, 0));
}
