using Raylib_cs;

namespace Desktop;

/// <summary>The content's pictures on the graphics card, with premultiplied alpha, each uploaded when it is first drawn.</summary>
static class GpuTextures
{
    static readonly Dictionary<string, Texture2D> uploaded = [];
    static readonly Dictionary<string, Task<Image>> decoding = [];

    /// <summary>Starts decoding a picture on a spare core.</summary>
    public static void DecodeAhead(string location)
    {
        if (!decoding.ContainsKey(location))
            decoding[location] = Task.Run(() => Decode(location));
    }

    /// <summary>A part of a picture that has not been drawn yet, for the caller to unload.</summary>
    public static Image Cut(Texture texture, Rect part)
    {
        DecodeAhead(texture.Location);
        return Raylib.ImageFromImage(decoding[texture.Location].Result, new Rectangle(part.Min, part.Size));
    }

    public static Texture2D Get(Texture texture)
    {
        if (uploaded.TryGetValue(texture.Location, out Texture2D known))
            return known;

        Image picture = decoding.Remove(texture.Location, out var ahead)
            ? ahead.Result
            : Decode(texture.Location);
        Texture2D fresh = Raylib.LoadTextureFromImage(picture);
        Raylib.UnloadImage(picture);
        Raylib.SetTextureFilter(fresh, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(fresh, TextureWrap.Clamp);
        return uploaded[texture.Location] = fresh;
    }

    public static void ReleaseAll()
    {
        foreach (Texture2D texture in uploaded.Values)
            Raylib.UnloadTexture(texture);
        foreach (Task<Image> unused in decoding.Values)
            Raylib.UnloadImage(unused.Result);
        uploaded.Clear();
        decoding.Clear();
    }

    static Image Decode(string location)
    {
        Image picture = Raylib.LoadImage(location);
        Raylib.ImageAlphaPremultiply(ref picture);
        Raylib.ImageMipmaps(ref picture);
        return picture;
    }
}
