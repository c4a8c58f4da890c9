namespace Engine;

/// <summary>Four corners in the window's pixels, for the host to draw. Without a texture it is plain colour.</summary>
public readonly record struct UiQuad(
    Texture? Texture,
    UiCorner A,
    UiCorner B,
    UiCorner C,
    UiCorner D,
    RgbaColor Color,
    bool Additive,
    Rect Clip
);
