namespace Engine;

/// <param name="Box">Where it goes, in pixels from the pen on the baseline.</param>
public readonly record struct GlyphPicture(Texture Texture, Rect Source, Rect Box);
