namespace Desktop;

/// <summary>The picture and the blending of one effect, from its own settings and its material's.</summary>
readonly struct Brush
{
    readonly Vec4 factor;
    readonly float cover;

    /// <param name="clarity">How much of it shows through the fog.</param>
    public Brush(EffectVisual visual, float clarity)
    {
        Material? material = visual.Material;
        Picture = LookAtlas.PlaceOf(material?.Look ?? visual.Look);
        factor = new Vec4(new Vec3(visual.Glow), clarity * (1 - visual.Dissolve));
        cover = visual.Cover;
        if (material is null)
            return;

        factor *= material.Color.Rgba * new Vec4(new Vec3(1 + material.Glow), 1);
        if (cover == 0 && material.Blending == Blending.Alpha)
            cover = 1;
        Vec2 shift = new(Maths.Wrap(material.Offset.X, 1), Maths.Wrap(material.Offset.Y, 1));
        if (visual is RibbonVisual && Vec2.LessThanOrEqualAll(shift + material.Tiling, Vec2.One))
            Picture = Rect.Between(
                Picture.Min + shift * Picture.Size,
                Picture.Min + (shift + material.Tiling) * Picture.Size
            );
    }

    /// <summary>Its part of the atlas.</summary>
    public Rect Picture { get; }

    /// <summary>The light that a colour adds, and how much of the picture it hides.</summary>
    public Vec4 Ink(RgbaColor color)
    {
        Vec4 straight = color.Rgba * factor;
        return (straight with { W = cover }) * Maths.Clamp01(straight.W);
    }
}
