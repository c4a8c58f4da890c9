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

    static Task<MipChain>? painting;
    static SceneTexture? texture;

    public static Texture2D Texture => Refresh().Texture;

    /// <summary>Starts painting on other threads, ahead of the first use.</summary>
    public static Task<MipChain> Prepare() =>
        painting ??= Task.Run(() => new MipChain(Paint(), Width, height));

    /// <summary>Puts the texture on the card at the graphics level's detail, if it is not yet.</summary>
    public static SceneTexture Refresh()
    {
        if (texture is null)
        {
            texture = new SceneTexture(Prepare().Result, TextureWrap.Clamp);
            painting = null;
        }
        texture.Refresh();
        return texture;
    }

    /// <summary>A look's part of the texture, from 0 to 1 and from the top left.</summary>
    public static Rect PlaceOf(Look look)
    {
        var (x, y) = CornerOf(look);
        const float Side = CellPixels - 2 * Border;
        return new Rect((float)x / Width, (float)y / height, Side / Width, Side / height);
    }

    public static void Release()
    {
        texture?.Dispose();
        texture = null;
    }

    static (int X, int Y) CornerOf(Look look) =>
        ((int)look % Columns * CellPixels + Border, (int)look / Columns * CellPixels + Border);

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
