namespace Engine;

/// <summary>An outline in the x-y plane given some thickness: blades, wings, leaves, capes, shields.</summary>
sealed class Plate : Shape
{
    /// <summary>It may run either way round and be concave, but must not cross itself.</summary>
    public Vec2[] Outline { get; set; } = [];

    /// <summary>The outline is only the right half, from one end to the other.</summary>
    public bool Symmetric { get; set; }

    /// <summary>0 makes a sheet without edges.</summary>
    public float Thickness { get; set; }

    /// <summary>How far both faces rise to a peak, which every point of the outline must be able to see.</summary>
    public float Ridge { get; set; }

    /// <summary>Where that peak is; by default in the middle of the points.</summary>
    public Vec2? Peak { get; set; }

    /// <summary>How far it curls towards +z, one unit from its origin along x and along y.</summary>
    public Vec2 Bend { get; set; }

    protected override string? Mistake =>
        WholeOutline().Length < 3 ? "an outline needs three points or more" : null;

    protected override IEnumerable<Facet> MakeFacets()
    {
        Vec2[] outline = WholeOutline();
        if (Polygon.SignedArea(outline) < 0)
            Array.Reverse(outline);

        IEnumerable<Facet> edge = Facet.Between([Lifted(outline, -1), Lifted(outline, 1)]);
        return
        [
            .. Face(outline, 1),
            .. Face(outline, -1).Select(facet => facet.Reversed with { Band = 1 }),
            .. edge.Select(facet => facet with { Band = 2 }),
        ];
    }

    IEnumerable<Facet> Face(Vec2[] outline, int side)
    {
        if (Ridge == 0)
            return Polygon.Triangles(outline).Select(triangle => new Facet(Lifted(triangle, side)));

        Vec2 peak = Peak ?? outline.Aggregate(Vec2.Add) / outline.Length;
        Vec3 top = Lifted([peak], side)[0] + Vec3.Forward * Ridge * side;
        Vec3[] rim = Lifted(outline, side);
        return rim.Select((corner, i) => new Facet([corner, rim[(i + 1) % rim.Length], top]));
    }

    Vec2[] WholeOutline() =>
        Symmetric
            ?
            [
                .. Outline,
                .. Enumerable
                    .Reverse(Outline)
                    .Where(point => point.X != 0)
                    .Select(point => point with { X = -point.X }),
            ]
            : [.. Outline];

    Vec3[] Lifted(Vec2[] points, int side) =>
        Array.ConvertAll(
            points,
            point => new Vec3(point, Vec2.Dot(Bend, point * point) + side * Thickness / 2)
        );
}
