namespace Engine;

public sealed partial class UiText
{
    /// <summary>How far the baseline lies below a line's middle, in font sizes: half a capital.</summary>
    const float BaselineDrop = 0.37f;

    /// <summary>The grid, in pixels, that letters stand on along a line.</summary>
    const float LetterGrid = 0.5f;

    /// <summary>The width of a dark edge round the letters.</summary>
    public float Outline { get; set; }

    /// <summary>The offset of a dark copy behind the letters.</summary>
    public Vec2 Shadow { get; set; }

    /// <summary>The colour of outline and shadow.</summary>
    public RgbaColor EdgeColor { get; set; } = RgbaColor.Black.WithAlpha(0.85f);

    public override void Paint(UiPainter painter)
    {
        FitBlock();

        // Edges and tagged letters take only the alpha of the text's own colour.
        painter.Tint = painter.InheritedTint.WithAlpha(painter.Tint.A);
        if (Shadow != Vec2.Zero)
            PaintLetters(painter, Shadow, Outline, EdgeColor);
        if (Outline > 0)
            PaintLetters(painter, Vec2.Zero, Outline, EdgeColor);
        PaintLetters(painter, Vec2.Zero, 0, null);
    }

    void PaintLetters(UiPainter painter, Vec2 offset, float outline, RgbaColor? color)
    {
        Rect area = Rect.Area;
        float scale = painter.PixelsPerUnit;
        float top = area.Max.Y - (area.Height - block.Height(LineSpacing) * zoom) * (1 - Align.Point.Y);
        foreach (TextBlock.Line line in block.Lines)
        {
            float size = line.Size * zoom;
            float left = area.X + (area.Width - line.Width * zoom) * Align.Point.X;
            Vec2 start = painter.Snap(new Vec2(left, top - size * (LineSpacing / 2 + BaselineDrop)) + offset);
            top -= size * LineSpacing;

            for (int i = line.Start; i < line.End; i++)
            {
                Letter letter = block.Letters[i];
                var glyph = new Glyph(
                    letter.CodePoint,
                    letter.Face,
                    letter.Size * zoom * scale,
                    outline * scale
                );
                if (
                    letter.CodePoint <= ' '
                    || Runtime.Host.Fonts.Picture(glyph) is not var (texture, source, box)
                )
                    continue;

                Vec2 pen = painter.Snap(start + new Vec2(letter.X * zoom, 0), LetterGrid);
                var place = Engine.Rect.Between(pen + box.Min / scale, pen + box.Max / scale);
                painter.Draw(texture, source, place, color ?? letter.Color ?? Color.WithAlpha(1));
            }
        }
    }
}
