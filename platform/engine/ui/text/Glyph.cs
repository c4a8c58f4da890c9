namespace Engine;

/// <summary>A character as it is to be drawn.</summary>
/// <param name="Pixels">The font's size on the screen.</param>
/// <param name="Outline">By how many pixels it is fattened all round.</param>
public readonly record struct Glyph(int CodePoint, FontFace Face, float Pixels, float Outline);
