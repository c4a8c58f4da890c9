namespace Engine;

/// <summary>A part of a texture, measured in pixels from its top left.</summary>
public sealed class Sprite : Asset
{
    public Texture? Texture { get; set; }
    public Rect Rect { get; set; }

    /// <summary>The left, top, right and bottom edges that keep their size when the sprite is stretched.</summary>
    public Vec4 Border { get; set; }
}
