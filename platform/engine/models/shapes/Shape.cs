namespace Engine;

/// <summary>A part with faces of its own.</summary>
abstract class Shape : Part
{
    /// <summary>A face counts as looking some way when it is within about 40 degrees of it.</summary>
    const float LooksThatWay = 0.75f;

    static readonly Vec3[] sideDirections =
    [
        -Vec3.Right,
        Vec3.Right,
        -Vec3.Up,
        Vec3.Up,
        -Vec3.Forward,
        Vec3.Forward,
    ];

    Facet[]? facets;

    /// <summary>How far each corner may stray, before the part is scaled.</summary>
    public Vec3 Rough { get; set; }

    /// <summary>How much lighter or darker each face may be.</summary>
    public float Mottle { get; set; } = 0.04f;

    /// <summary>A colour for each stretch of its profile or path, over and over when there are fewer.</summary>
    public List<Paint?> Bands { get; set; } = [];

    /// <summary>Gives every face a back, for what is hollow and can be looked into.</summary>
    public bool TwoSided { get; set; }

    protected override IEnumerable<Paint?> Paints => [.. base.Paints, .. Bands];

    /// <summary>Its faces around its own origin. Corners may coincide, and faces without an area are dropped.</summary>
    protected abstract IEnumerable<Facet> MakeFacets();

    protected sealed override void BuildCopy(Stamp stamp, MeshBuilder mesh)
    {
        facets ??= UsableFacets();
        bool insideOut = stamp.Placement.GetDeterminant() < 0;
        Bounds bounds = Bounds.Empty;
        var placed = new Vec3[facets.Length][];
        for (int i = 0; i < facets.Length; i++)
        {
            placed[i] = Array.ConvertAll(facets[i].Corners, corner => Place(corner, stamp));
            foreach (Vec3 corner in placed[i])
                bounds = bounds.Including(corner);
            if (insideOut)
                Array.Reverse(placed[i]);
        }

        for (int i = 0; i < facets.Length; i++)
        {
            Paint paint = (Bands is [] ? null : Bands[facets[i].Band % Bands.Count]) ?? stamp.Paint;
            float tone = stamp.Tone * (1 + Mottle * stamp.Dice.For(i).Signed);
            AddFace(placed[i], stamp with { Paint = paint, Tone = tone }, bounds, mesh);
        }
    }

    static void AddFace(Vec3[] corners, in Stamp stamp, Bounds whole, MeshBuilder mesh)
    {
        Vec3 normal = MeshBuilder.NormalOf(corners);
        if (normal == Vec3.Zero || IsHidden(corners, normal, stamp))
            return;

        Span<Vertex> face = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Swatch swatch = stamp.Paint.At(Maths.Fraction(whole.Min.Y, whole.Max.Y, corners[i].Y));
            face[i] = new Vertex(
                corners[i],
                normal,
                swatch.Color.Shaded(stamp.Tone),
                swatch.Glow,
                stamp.Bone
            );
        }
        mesh.AddFace(face);
    }

    static bool IsHidden(Vec3[] corners, Vec3 normal, in Stamp stamp)
    {
        foreach (FaceSide side in stamp.Hidden)
        {
            if (Vec3.Dot(normal, sideDirections[(int)side]) > LooksThatWay)
                return true;
        }
        foreach (Vec3 corner in corners)
        {
            if (corner.Y > stamp.Floor + 1e-4f)
                return false;
        }
        return true;
    }

    static Vec3[] WithoutDoubles(Vec3[] corners) =>
        [
            .. corners.Where(
                (corner, i) => Vec3.DistanceSquared(corner, corners[(i + 1) % corners.Length]) > 1e-10f
            ),
        ];

    Facet[] UsableFacets()
    {
        Facet[] fronts =
        [
            .. MakeFacets()
                .Select(facet => facet with { Corners = WithoutDoubles(facet.Corners) })
                .Where(facet => facet.Corners.Length >= 3),
        ];
        return TwoSided ? [.. fronts, .. fronts.Select(facet => facet.Reversed)] : fronts;
    }

    Vec3 Place(Vec3 corner, in Stamp stamp) =>
        Vec3.Transform(
            Rough == Vec3.Zero ? corner : corner + Rough * stamp.Dice.For(corner).Vector,
            stamp.Placement
        );
}
