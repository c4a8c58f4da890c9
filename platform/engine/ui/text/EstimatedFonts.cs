namespace Engine;

/// <summary>Widths near those of a common sans-serif, for a host that draws nothing.</summary>
sealed class EstimatedFonts : IFonts
{
    const int FirstFullWidth = 0x2E80;

    public float Advance(int codePoint, FontFace face) =>
        codePoint switch
        {
            >= FirstFullWidth => 1,
            ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'j' or 'l' or 'I' => 0.27f,
            'f' or 'r' or 't' => 0.39f,
            'm' or 'w' or 'M' or 'W' or '%' => 0.88f,
            _ => face == FontFace.Regular ? 0.58f : 0.62f,
        };

    public GlyphPicture? Picture(Glyph glyph) => null;
}
