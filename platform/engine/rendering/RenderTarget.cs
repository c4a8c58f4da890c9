namespace Engine;

/// <summary>An off-screen picture for a <see cref="Camera"/> to draw into.</summary>
public sealed record RenderTarget(int Width, int Height, int DepthBits);
