namespace Engine;

/// <summary>The host's fonts.</summary>
public interface IFonts
{
    /// <summary>How far a character moves the pen, in font sizes.</summary>
    float Advance(int codePoint, FontFace face);

    /// <summary>Good until the frame is drawn; none for a character that leaves no mark.</summary>
    GlyphPicture? Picture(Glyph glyph);
}
