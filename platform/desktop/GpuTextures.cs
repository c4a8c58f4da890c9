using Raylib_cs;

namespace Desktop;

/// <summary>The content's pictures on the graphics card, each uploaded when it is first drawn.</summary>
static class GpuTextures
{
    static readonly Dictionary<string, Texture2D> uploaded = [];

    public static Texture2D Get(Texture texture)
    {
        if (uploaded.TryGetValue(texture.Location, out Texture2D known))
            return known;

        Texture2D fresh = Raylib.LoadTexture(texture.Location);
        Raylib.GenTextureMipmaps(ref fresh);
        Raylib.SetTextureFilter(fresh, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(fresh, TextureWrap.Clamp);
        return uploaded[texture.Location] = fresh;
    }

    public static void ReleaseAll()
    {
        foreach (Texture2D texture in uploaded.Values)
            Raylib.UnloadTexture(texture);
        uploaded.Clear();
    }
}
