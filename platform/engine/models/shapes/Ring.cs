namespace Engine;

/// <summary>A hoop that lies flat around its origin, or an arc of one: belts, haloes, links, arches.</summary>
sealed class Ring : RoundShape
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The band's width and height.</summary>
    public Vec2 Thickness { get; set; } = new(0.1f);

    /// <summary>The number of corners of its cross-section; 4 is a rectangle.</summary>
    public int Section { get; set; } = 4;

    protected override string? Mistake =>
        Section < 3 ? "a section needs three corners or more" : base.Mistake;

    protected override IEnumerable<Facet> MakeFacets()
    {
        Vec3[][] loops = Spin(Enumerable.Range(0, Section + 1).Select(SectionCorner));
        IEnumerable<Facet> skin = Facet.Between(loops, IsWhole);
        if (IsWhole)
            return skin;
        return
        [
            .. skin,
            new Facet([.. loops.Select(loop => loop[0])]),
            new Facet([.. loops.Select(loop => loop[^1])]).Reversed,
        ];
    }

    Vec2 SectionCorner(int corner)
    {
        var (sin, cos) = float.SinCosPi((2f * corner - 1) / Section);
        return new Vec2(Radius, 0) + new Vec2(cos, sin) * Thickness / (2 * float.CosPi(1f / Section));
    }
}
