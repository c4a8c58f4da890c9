namespace Engine;

/// <summary>A pointed prism that stands on its origin and fills its size.</summary>
sealed class Crystal : RoundShape
{
    public Crystal() => (Sides, Mottle) = (5, 0.18f);

    /// <summary>The share of its height at which it is widest; 0 makes a spike.</summary>
    public float Shoulder { get; set; } = 0.65f;

    /// <summary>The width of its foot as a share of the widest; 0 points it at both ends.</summary>
    public float Foot { get; set; } = 0.6f;

    protected override IEnumerable<Facet> MakeFacets()
    {
        Vec2 foot = new(Shoulder > 0 ? Foot / 2 : 0, 0);
        Vec3[][] loops = Spin([foot, new Vec2(0.5f, Shoulder), new Vec2(0, 1)]);
        return [.. Facet.Between(loops, IsWhole), .. Facet.Lids(loops)];
    }
}
