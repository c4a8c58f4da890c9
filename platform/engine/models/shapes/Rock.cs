namespace Engine;

/// <summary>A lump of twenty uneven triangles that about fills its size. No two copies are alike.</summary>
sealed class Rock : Shape
{
    const int Corners = 5;

    public Rock() => (Rough, Mottle) = (new Vec3(0.11f), 0.1f);

    protected override IEnumerable<Facet> MakeFacets()
    {
        for (int i = 0; i < 2 * Corners; i += 2)
        {
            yield return new Facet([Vec3.Up * -0.5f, Zigzag(i + 2), Zigzag(i)]);
            yield return new Facet([Zigzag(i), Zigzag(i + 2), Zigzag(i + 1)], 1);
            yield return new Facet([Zigzag(i + 1), Zigzag(i + 2), Zigzag(i + 3)], 1);
            yield return new Facet([Zigzag(i + 1), Zigzag(i + 3), Vec3.Up * 0.5f], 2);
        }
    }

    /// <summary>The corners around its waist, low and high by turns.</summary>
    static Vec3 Zigzag(int i) =>
        Quat.FromYaw(180f / Corners * (i % (2 * Corners))) * new Vec3(0, i % 2 == 0 ? -0.26f : 0.26f, 0.5f);
}
