namespace Engine;

/// <summary>What a lathe would turn: robes, hats, barrels, pillars, bowls.</summary>
sealed class Lathe : RoundShape
{
    /// <summary>Points of (radius, height), from either end.</summary>
    public Vec2[] Profile { get; set; } = [];

    /// <summary>Leaves the lids off its ends.</summary>
    public bool Open { get; set; }

    protected override string? Mistake =>
        Profile.Length < 2 ? "a profile needs two points or more" : base.Mistake;

    protected override IEnumerable<Facet> MakeFacets()
    {
        Vec3[][] loops = Spin(Profile);
        IEnumerable<Facet> facets = Facet.Between(loops, IsWhole);
        if (IsWhole && !Open)
            facets = facets.Concat(Facet.Lids(loops));

        float signedArea = Profile.Zip(Profile.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum();
        return signedArea < 0 ? facets.Select(facet => facet.Reversed) : facets;
    }
}
