namespace Engine;

/// <summary>A character with its style and, once it is set, its place.</summary>
/// <param name="Color">None for the text's own.</param>
record struct Letter(int CodePoint, FontFace Face, float Size, RgbaColor? Color)
{
    public float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }
}
