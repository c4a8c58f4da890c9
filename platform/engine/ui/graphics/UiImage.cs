/*
 * Paints a sprite or plain colour as a sector for a partial round fill, as nine slices if there is
 * a border, or else as one quad. The parts share rectangles measured in shares from 0 to 1 with Y
 * upwards, which PartOf scales to canvas units and SourceOf to texture pixels. Fitting and
 * snapping come first, and a sweep goes on top.
 */
namespace Engine;

/// <summary>A sprite over the object's rectangle, nine-sliced if it has a border; without one, plain colour.</summary>
[Shorthand(nameof(Sprite))]
public sealed partial class UiImage : UiGraphic
{
    /// <summary>
    /// Eighths of a turn put each corner of the rim on a step, so no straight edge cuts a corner
    /// off.
    /// </summary>
    const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Lends its colour, its blending and its sweep.</summary>
    public Material? Material { get; set; }

    /// <summary>Canvas units to a pixel of the sprite's border. The theme is drawn at twice its size.</summary>
    public float BorderScale { get; set; } = 0.5f;

    /// <summary>Shrinks the sprite to its own proportions within the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that shows. A sliced sprite shortens and keeps its ends; any other is cut.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public override void Paint(UiPainter painter)
    {
        float fill = Maths.Clamp01(Fill);
        // The negated test also turns away NaN, which "fill <= 0" would let through.
        if (!(fill > 0))
            return;

        RgbaColor color = Material?.Color ?? RgbaColor.White;
        // Can only switch adding on, so a painter already set to add stays so.
        painter.Additive |= Material?.Blending == Blending.Additive;
        Rect area = Fitted(Rect.Area);
        area = Engine.Rect.Between(painter.Snap(area.Min), painter.Snap(area.Max));

        // Relies on the two round modes being last in FillMode. At 1 they fall through, and Filled
        // gives the whole.
        if (fill < 1 && FillMode >= FillMode.Clockwise)
            PaintSector(painter, area, fill, color);
        else if (Sprite is { } sliced && sliced.Border != Vec4.Zero)
            PaintSlices(painter, sliced, PartOf(area, Filled(fill)), color);
        else
            painter.Draw(Sprite?.Texture, SourceOf(Filled(fill)), PartOf(area, Filled(fill)), color);

        if (Material is { SweepSpeed: > 0 and var speed })
            PaintSweep(painter, area, speed);
    }

    static Rect PartOf(Rect whole, Rect shares) =>
        Engine.Rect.Between(whole.Min + whole.Size * shares.Min, whole.Min + whole.Size * shares.Max);

    /// <summary>
    /// Flips Y, as textures count from the top: the lowest quarter, 0 to 0.25, reads 0.75 to 1.
    /// </summary>
    Rect SourceOf(Rect shares) => PartOf(Sprite?.Rect ?? default, shares with { Y = 1 - shares.Max.Y });

    Rect Filled(float fill) =>
        FillMode switch
        {
            FillMode.FromRight => new(1 - fill, 0, fill, 1),
            FillMode.FromBottom => new(0, 0, 1, fill),
            FillMode.FromTop => new(0, 1 - fill, 1, fill),
            _ => new(0, 0, fill, 1),
        };

    Rect Fitted(Rect area)
    {
        if (!KeepAspect || Sprite is null)
            return area;
        // The smaller zoom wins: a 100 by 50 sprite in 200 by 200 has zooms 2 and 4, and becomes
        // 200 by 100, centred.
        Vec2 zoom = area.Size / Sprite.Rect.Size;
        Vec2 half = Sprite.Rect.Size * MathF.Min(zoom.X, zoom.Y) / 2;
        return Engine.Rect.Between(area.Center - half, area.Center + half);
    }

    void PaintSlices(UiPainter painter, Sprite sprite, Rect area, RgbaColor color)
    {
        // The borders give way together when the rectangle is too small for them.
        Vec2 low = new(sprite.Border.X, sprite.Border.W);
        Vec2 high = new(sprite.Border.Z, sprite.Border.Y);
        // The floor of one avoids dividing by zero on an axis without borders. Borders of 20 and
        // 20 in a width of 10 give 0.25, so each takes 5 units and the middle none.
        Vec2 room = area.Size / Vec2.Max(low + high, Vec2.One);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vec2> cuts =
        [
            area.Min,
            painter.Snap(area.Min + low * scale),
            painter.Snap(area.Max - high * scale),
            area.Max,
        ];
        Vec2 size = sprite.Rect.Size;
        // Must match the cuts entry for entry, since one index slices both.
        ReadOnlySpan<Vec2> shares = [Vec2.Zero, low / size, Vec2.One - high / size, Vec2.One];
        for (int i = 0; i < 9; i++)
            painter.Draw(sprite.Texture, SourceOf(Slice(shares, i)), Slice(cuts, i), color);

        static Rect Slice(ReadOnlySpan<Vec2> lines, int index)
        {
            // Index 5 is row 1, column 2: the middle of the right edge, with rows counted from the
            // bottom.
            var (row, column) = Math.DivRem(index, 3);
            return Engine.Rect.Between(
                new Vec2(lines[column].X, lines[row].Y),
                new Vec2(lines[column + 1].X, lines[row + 1].Y)
            );
        }
    }

    void PaintSector(UiPainter painter, Rect area, float fill, RgbaColor color)
    {
        UiCorner center = CornerOf(area, new Vec2(0.5f));
        // A fill of 0.3 makes 2.4 octants, so three triangles, the last ending at 0.3 instead of
        // 0.375.
        for (int i = 0; i < fill * Octants; i++)
        {
            UiCorner end = OnRim(MathF.Min((i + 1f) / Octants, fill));
            painter.Draw(Sprite?.Texture, center, OnRim((float)i / Octants), end, end, color);
        }

        UiCorner OnRim(float turn)
        {
            // Sine goes to x, so turn 0 points straight up. Dividing by the larger coordinate
            // pushes the circle out to a square: an eighth of a turn gives (1, 1), the top right
            // corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillMode == FillMode.Clockwise ? 1 : -1));
            return CornerOf(area, (new Vec2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vec2.One) / 2);
        }
    }

    UiCorner CornerOf(Rect area, Vec2 share) =>
        new(area.Min + area.Size * share, SourceOf(new Rect(share.X, share.Y, 0, 0)).Min);
}
