namespace Engine;

/// <summary>A convex polygon of a shape.</summary>
/// <param name="Band">Which stretch of the shape's profile or path it belongs to.</param>
readonly record struct Facet(Vec3[] Corners, int Band = 0)
{
    public Facet Reversed => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>
    /// The skin over a stack of loops with equally many points. It faces outwards when the loops go from +z
    /// towards +x and the stack rises.
    /// </summary>
    public static IEnumerable<Facet> Between(IReadOnlyList<Vec3[]> loops, bool closed = true)
    {
        for (int band = 0; band < loops.Count - 1; band++)
        {
            (Vec3[] lower, Vec3[] upper) = (loops[band], loops[band + 1]);
            for (int i = 0; i < (closed ? lower.Length : lower.Length - 1); i++)
            {
                int next = (i + 1) % lower.Length;
                yield return new Facet([lower[i], lower[next], upper[next], upper[i]], band);
            }
        }
    }

    /// <summary>The lids on the two ends of such a stack.</summary>
    public static Facet[] Lids(IReadOnlyList<Vec3[]> loops) =>
        [new Facet(loops[0]).Reversed, new Facet(loops[^1], loops.Count - 2)];
}
