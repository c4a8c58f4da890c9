namespace Engine;

/// <summary>A block around its centre, which may narrow, lean and have its edges cut.</summary>
sealed class Box : Shape
{
    /// <summary>The top's width and depth as shares of the bottom's; 0 on one axis makes a wedge.</summary>
    public Vec2 Taper { get; set; } = Vec2.One;

    /// <summary>How far the top is shifted along x and z.</summary>
    public Vec2 Lean { get; set; }

    /// <summary>How much is cut off every edge.</summary>
    public float Bevel { get; set; }

    /// <summary>How much is cut off the top's edges alone, which takes far fewer faces.</summary>
    public float BevelTop { get; set; }

    // The size goes into the faces, so that a bevel is equally wide on every side.
    protected override Vec3 Scale => Vec3.One;

    protected override IEnumerable<Facet> MakeFacets()
    {
        float height = Size.Y;
        float cut = MathF.Min(Bevel, height / 2);
        Vec3[][] loops =
            Bevel > 0
                ?
                [
                    Loop(0, Bevel, 0),
                    Loop(cut, 0, Bevel),
                    Loop(height - cut, 0, Bevel),
                    Loop(height, Bevel, 0),
                ]
            : BevelTop > 0
                ? [Loop(0, 0, 0), Loop(MathF.Max(height - BevelTop, 0), 0, 0), Loop(height, BevelTop, 0)]
            : [Loop(0, 0, 0), Loop(height, 0, 0)];
        return [.. Facet.Between(loops), .. Facet.Lids(loops)];
    }

    Vec3[] Loop(float height, float inset, float cornerCut)
    {
        float share = Maths.Fraction(0, Size.Y, height);
        Vec2 outer = Vec2.Max(Size.XZ / 2 * Vec2.One.LerpTo(Taper, share) - new Vec2(inset), Vec2.Zero);
        Vec2 inner = Vec2.Max(outer - new Vec2(cornerCut), Vec2.Zero);
        Vec2[] half =
        [
            new(inner.X, outer.Y),
            new(outer.X, inner.Y),
            new(outer.X, -inner.Y),
            new(inner.X, -outer.Y),
        ];
        Vec3 middle = Lean.OnGround * share + Vec3.Up * (height - Size.Y / 2);
        return [.. half.Concat(half.Select(point => -point)).Select(point => middle + point.OnGround)];
    }
}
