namespace Engine;

/// <summary>A tube along a path: arms, horns, tails, roots, staves, the tip of a hat.</summary>
sealed class Limb : Shape
{
    /// <summary>Points of (x, y, z, radius); a radius of 0 ends it in a tip.</summary>
    public Vec4[] Path { get; set; } = [];

    public int Sides { get; set; } = 5;

    /// <summary>Its depth as a share of its width. The width lies along x wherever the path allows.</summary>
    public float Flat { get; set; } = 1;

    /// <summary>Leaves the lids off its ends.</summary>
    public bool Open { get; set; }

    protected override string? Mistake =>
        Path.Length < 2 ? "a path needs two points or more"
        : Sides < 3 ? "it has too few sides"
        : null;

    protected override IEnumerable<Facet> MakeFacets()
    {
        var loops = new Vec3[Path.Length][];
        Vec3 across = MathF.Abs(Heading(0).X) < 0.9f ? Vec3.Right : Vec3.Forward;
        for (int i = 0; i < Path.Length; i++)
        {
            // Each loop keeps as much of the last one's bearing as it can, so that the tube never twists.
            Vec3 heading = Heading(i);
            across = (across - heading * Vec3.Dot(across, heading)).Normalized;
            loops[i] = Loop(Point(i), across * Path[i].W, Vec3.Cross(across, heading) * Path[i].W * Flat);
        }
        return Open ? Facet.Between(loops) : [.. Facet.Between(loops), .. Facet.Lids(loops)];
    }

    Vec3 Point(int i) => System.Numerics.Vector.AsVector3(Path[Math.Clamp(i, 0, Path.Length - 1)]);

    Vec3 Heading(int i) =>
        ((Point(i) - Point(i - 1)).Normalized + (Point(i + 1) - Point(i)).Normalized).Normalized;

    Vec3[] Loop(Vec3 center, Vec3 width, Vec3 depth) =>
        [
            .. Enumerable
                .Range(0, Sides)
                .Select(side => float.SinCosPi((2f * side - 1) / Sides))
                .Select(angle => center + width * angle.SinPi + depth * angle.CosPi),
        ];
}
