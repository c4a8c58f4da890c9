namespace Engine;

/// <summary>A faceted ball that fills its size: heads, bellies, eyes.</summary>
sealed class Blob : RoundShape
{
    public Blob() => Sides = 6;

    /// <summary>The number of bands from pole to pole.</summary>
    public int Rings { get; set; } = 4;

    /// <summary>Above 0 it narrows towards the top like an egg, below 0 towards the bottom.</summary>
    public float Egg { get; set; }

    protected override string? Mistake => Rings < 2 ? "a blob needs two rings or more" : base.Mistake;

    protected override IEnumerable<Facet> MakeFacets() =>
        Facet.Between(Spin(Enumerable.Range(0, Rings + 1).Select(Latitude)), IsWhole);

    Vec2 Latitude(int ring)
    {
        var (sin, cos) = float.SinCosPi((float)ring / Rings);
        return new Vec2(sin * (1 + Egg * cos), -cos) / 2;
    }
}
