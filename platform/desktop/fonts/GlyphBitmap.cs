using Raylib_cs;

namespace Desktop;

/// <summary>How much of each pixel a glyph covers, row by row from the top, within a clear border.</summary>
/// <param name="Left">From the pen to its left edge.</param>
/// <param name="Top">From the baseline up to its top edge.</param>
sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    /// <summary>Leaves filtering something to fade into, and keeps neighbours in the atlas apart.</summary>
    const int Border = 2;

    public byte[] Coverage { get; } = new byte[Width * Height];

    public static unsafe GlyphBitmap Draw(FontFile font, int codePoint, float pixelsPerEm)
    {
        // Raylib sizes a font by its whole line, and measures down from the line's top.
        int lineUnits = font.Ascent - font.Descent;
        int lineHeight = Math.Max(Maths.Round(pixelsPerEm * lineUnits / font.UnitsPerEm), 1);
        int baseline = (int)(font.Ascent * ((float)lineHeight / lineUnits));

        GlyphInfo* glyph;
        fixed (byte* bytes = font.Bytes)
            glyph = Raylib.LoadFontData(
                bytes,
                font.Bytes.Length,
                lineHeight,
                &codePoint,
                1,
                FontType.Default
            );
        if (glyph is null)
            return new GlyphBitmap(0, 0, 0, 0);

        Image image = glyph->Image;
        var bitmap = Around(glyph->OffsetX, baseline - glyph->OffsetY, image.Width, image.Height, Border);
        for (int y = 0; y < image.Height && image.Data is not null; y++)
        {
            var row = new ReadOnlySpan<byte>((byte*)image.Data + y * image.Width, image.Width);
            row.CopyTo(bitmap.Coverage.AsSpan((y + Border) * bitmap.Width + Border));
        }
        Raylib.UnloadFontData(glyph, 1);
        return bitmap;
    }

    /// <summary>The glyph as a round pen of that radius would trace it.</summary>
    public GlyphBitmap Fattened(float radius)
    {
        int reach = Maths.Ceiling(radius);
        GlyphBitmap fat = Around(Left, Top, Width, Height, reach);
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                float weight = Maths.Clamp01(radius + 1 - MathF.Sqrt(dx * dx + dy * dy));
                if (weight > 0)
                    fat.Stamp(this, reach + dx, reach + dy, weight);
            }
        }
        return fat;
    }

    static GlyphBitmap Around(int left, int top, int width, int height, int margin) =>
        new(left - margin, top + margin, width + 2 * margin, height + 2 * margin);

    void Stamp(GlyphBitmap stamp, int left, int top, float weight)
    {
        for (int y = 0; y < stamp.Height; y++)
        {
            Span<byte> row = Coverage.AsSpan((top + y) * Width + left, stamp.Width);
            ReadOnlySpan<byte> ink = stamp.Coverage.AsSpan(y * stamp.Width, stamp.Width);
            for (int x = 0; x < row.Length; x++)
            {
                if (ink[x] > row[x])
                    row[x] = Math.Max(row[x], (byte)(ink[x] * weight));
            }
        }
    }
}
