using Raylib_cs;

namespace Desktop;

/// <summary>Every <see cref="Look"/> on one texture: grey for its shading, alpha for its shape.</summary>
static class LookAtlas
{
    const int CellPixels = 192;
    const int Columns = 5;

    /// <summary>Left empty around each picture, so that its neighbours do not bleed in when it is drawn small.</summary>
    const int Border = 4;

    const int Width = Columns * CellPixels;

    static readonly Look[] looks = Enum.GetValues<Look>();
    static readonly int height = (looks.Length + Columns - 1) / Columns * CellPixels;

    static Task<Color[]>? painting;
    static Texture2D? texture;

    public static Texture2D Texture => texture ??= Upload();

    /// <summary>Starts painting on other threads, ahead of the first use.</summary>
    public static Task<Color[]> Prepare() => painting ??= Task.Run(Paint);

    /// <summary>A look's part of the texture, from 0 to 1 and from the top left.</summary>
    public static Rect PlaceOf(Look look)
    {
        var (x, y) = CornerOf(look);
        const float Side = CellPixels - 2 * Border;
        return new Rect((float)x / Width, (float)y / height, Side / Width, Side / height);
    }

    public static void Release()
    {
        if (texture is { } loaded)
            Raylib.UnloadTexture(loaded);
        texture = null;
    }

    static (int X, int Y) CornerOf(Look look) =>
        ((int)look % Columns * CellPixels + Border, (int)look / Columns * CellPixels + Border);

    static Texture2D Upload()
    {
        Texture2D fresh = Gpu.LoadTexture(Prepare().Result, Width, height, TextureWrap.Clamp);
        painting = null;
        Raylib.GenTextureMipmaps(ref fresh);
        Raylib.SetTextureFilter(fresh, TextureFilter.Bilinear);
        return fresh;
    }

    static Color[] Paint()
    {
        const int Side = CellPixels - 2 * Border;
        var pixels = new Color[Width * height];
        Array.Fill(pixels, Color.White with { A = 0 });
        Parallel.ForEach(
            looks,
            look =>
            {
                var (left, top) = CornerOf(look);
                for (int i = 0; i < Side * Side; i++)
                {
                    var (row, column) = Math.DivRem(i, Side);
                    var point = new Vec2((column + 0.5f) / Side * 2 - 1, 1 - (row + 0.5f) / Side * 2);
                    float shade = LookShapes.Shade(look, point);
                    var color = new RgbaColor(shade, shade, shade, LookShapes.Density(look, point));
                    pixels[(top + row) * Width + left + column] = Gpu.Pack(color);
                }
            }
        );
        return pixels;
    }
}
