using Raylib_cs;

namespace Desktop;

/// <summary>
/// A texture of the 3D scene, on the card at the detail that the graphics level asks for. It keeps every halving in
/// memory, so that a change of level costs one upload in the next frame that draws it, and no painting.
/// </summary>
sealed class SceneTexture(MipChain chain, TextureWrap wrap) : IDisposable
{
    Texture2D texture;
    TextureDetail detail;
    long bytes;
    bool slanted;

    /// <summary>What the scene's textures take on the card, counted from the pixels handed to it.</summary>
    public static long UploadedBytes { get; private set; }

    public Texture2D Texture
    {
        get
        {
            Refresh();
            return texture;
        }
    }

    /// <summary>
    /// Says whether the draws to come see it at a slant, as on the floor, where the level's anisotropic samples
    /// show. It refreshes the texture, so a pass calls it before it binds any texture of its own.
    /// </summary>
    public void SeenAtSlant(bool slanted)
    {
        this.slanted = slanted;
        Refresh();
    }

    /// <summary>Uploading binds the texture for a moment, so a pass has this done before it binds any of its own.</summary>
    public void Refresh()
    {
        TextureDetail wanted = TextureDetail.Current;

        // Only a slant shows anisotropic samples, and a renderer without a GPU pays a third of a frame.
        if (!slanted)
            wanted = wanted with { Anisotropy = 1 };
        if (texture.Id == 0 || wanted.FirstLevel(chain) != detail.FirstLevel(chain))
            Upload(wanted);
        else if (wanted.Anisotropy != detail.Anisotropy)
            SlantSamples(wanted);
    }

    public void Dispose()
    {
        if (texture.Id == 0)
            return;
        Raylib.UnloadTexture(texture);
        UploadedBytes -= bytes;
        (texture, bytes) = (default, 0);
    }

    void Upload(TextureDetail wanted)
    {
        Dispose();
        int first = wanted.FirstLevel(chain);
        ReadOnlySpan<Color> levels = chain.From(first);
        var (width, height) = chain.SizeOf(first);
        texture = Gpu.LoadTexture(levels, width, height, wrap, chain.Levels - first);
        bytes = (long)levels.Length * sizeof(uint);
        UploadedBytes += bytes;
        detail = wanted with { Anisotropy = 1 };

        // Asking a card without the extension for one sample would only earn a warning.
        if (wanted.Anisotropy > 1)
            SlantSamples(wanted);
    }

    void SlantSamples(TextureDetail wanted)
    {
        Rlgl.TextureParameters(texture.Id, (int)TextureFilters.Anisotropic, wanted.Anisotropy);
        detail = wanted;
    }
}
