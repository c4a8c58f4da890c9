namespace Desktop;

/// <summary>How the 3D scene's textures go onto the card: how often they are halved, and how many samples a slanted look takes.</summary>
public readonly record struct TextureDetail(int Halvings, int Anisotropy)
{
    /// <summary>Enough for floors seen at the camera's slant.</summary>
    const int SlantSamples = 8;

    /// <summary>What the graphics level asks for now.</summary>
    public static TextureDetail Current => Of(Display.TextureLimit, Display.AnisotropicFiltering);

    public static TextureDetail Of(int textureLimit, bool anisotropic) =>
        new(Math.Max(textureLimit, 0), anisotropic ? SlantSamples : 1);

    /// <summary>The level of the chain that heads the upload; no picture is halved below one pixel.</summary>
    public int FirstLevel(MipChain chain) => Math.Min(Halvings, chain.Levels - 1);
}
