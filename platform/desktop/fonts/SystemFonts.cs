using System.Text;

namespace Desktop;

/// <summary>Gives each character to the first installed font that has it, and draws it when it is first seen.</summary>
sealed class SystemFonts : IFonts, IDisposable
{
    /// <summary>
    /// Glyphs are drawn at twice their size. Filtering then halves them exactly at any half pixel, and they
    /// stay sharp while a text is zoomed.
    /// </summary>
    const float Oversampling = 2;

    /// <summary>Larger glyphs are enlarged from this height instead of crowding the atlas.</summary>
    const float LargestEm = 200;

    readonly Dictionary<FontFace, Lazy<FontFile?>[]> choices = InstalledFonts.Choices;
    readonly Dictionary<(int, FontFace), FontFile?> owners = [];
    readonly Dictionary<Glyph, GlyphPicture?> pictures = [];

    public GlyphAtlas Atlas { get; } = new();

    public bool CanDraw(string text) =>
        text.EnumerateRunes()
            .All(rune => Rune.IsControl(rune) || FontOf(rune.Value, FontFace.Regular) is not null);

    public float Advance(int codePoint, FontFace face) => FontOf(codePoint, face)?.Advance(codePoint) ?? 0.5f;

    public GlyphPicture? Picture(Glyph glyph)
    {
        if (pictures.TryGetValue(glyph, out GlyphPicture? picture))
            return picture;
        if (FontOf(glyph.CodePoint, glyph.Face) is not { } font)
            return null;

        float density = MathF.Min(Oversampling, LargestEm / glyph.Pixels);
        GlyphBitmap bitmap = GlyphBitmap.Draw(font, glyph.CodePoint, glyph.Pixels * density);
        if (glyph.Outline > 0)
            bitmap = bitmap.Fattened(glyph.Outline * density);
        if (Atlas.Add(bitmap) is { } source)
        {
            Vec2 corner = new Vec2(bitmap.Left, bitmap.Top - bitmap.Height) / density;
            picture = new GlyphPicture(
                Atlas.Page,
                source,
                Rect.Between(corner, corner + source.Size / density)
            );
        }
        return pictures[glyph] = picture;
    }

    /// <summary>Empties a full atlas, after which all pictures must be asked for again. Says whether it did.</summary>
    public bool MakeRoom()
    {
        if (!Atlas.IsFull)
            return false;
        Atlas.Clear();
        pictures.Clear();
        return true;
    }

    public void Dispose() => Atlas.Dispose();

    FontFile? FontOf(int codePoint, FontFace face)
    {
        if (owners.TryGetValue((codePoint, face), out FontFile? owner))
            return owner;
        foreach (Lazy<FontFile?> choice in choices[face])
        {
            if (choice.Value is { } font && font.Has(codePoint))
                return owners[(codePoint, face)] = font;
        }
        return owners[(codePoint, face)] = null;
    }
}
