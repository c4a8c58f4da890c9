using Raylib_cs;

namespace Desktop;

/// <summary>One texture that glyphs are added to, shelf by shelf.</summary>
sealed class GlyphAtlas : IDisposable
{
    const int Width = 4096;

    /// <summary>Shelves come in steps of this height, so that like glyphs share one.</summary>
    const int ShelfStep = 8;

    /// <summary>The next free place on the open shelf of each height.</summary>
    readonly Dictionary<int, (int X, int Y)> shelves = [];

    int shelvesEnd;

    /// <summary>Text grows with the screen, and a small screen need not pay for a large one's glyphs.</summary>
    int Height { get; } =
        Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) switch
        {
            <= 800 => 1024,
            <= 1200 => 2048,
            _ => 4096,
        };

    public unsafe GlyphAtlas()
    {
        const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
        uint id = Rlgl.LoadTexture(null, Width, Height, Format, 1);
        OnGpu = new Texture2D
        {
            Id = id,
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(OnGpu, TextureFilter.Bilinear);
    }

    /// <summary>Stands for the atlas in the engine's quads.</summary>
    public Texture Page { get; } = new();

    public Texture2D OnGpu { get; }

    /// <summary>Whether some glyph has found no place.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Where the bitmap went; none once the atlas is full.</summary>
    public Rect? Add(GlyphBitmap bitmap)
    {
        int height = (bitmap.Height / ShelfStep + 1) * ShelfStep;
        if (!shelves.TryGetValue(height, out var place) || place.X + bitmap.Width + 2 > Width)
        {
            place = (0, shelvesEnd);
            shelvesEnd += height + 2;
        }
        IsFull |= shelvesEnd > Height;
        if (IsFull)
            return null;

        shelves[height] = (place.X + bitmap.Width + 2, place.Y);
        Upload(bitmap, place.X, place.Y);
        return new Rect(place.X + 1, place.Y + 1, bitmap.Width, bitmap.Height);
    }

    public void Clear()
    {
        shelves.Clear();
        (shelvesEnd, IsFull) = (0, false);
    }

    public void Dispose() => Raylib.UnloadTexture(OnGpu);

    /// <summary>As premultiplied white, in a clear frame of one pixel that hides what the texture held before.</summary>
    void Upload(GlyphBitmap bitmap, int left, int top)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var texels = new ushort[width * height];
        for (int i = 0; i < bitmap.Coverage.Length; i++)
        {
            var (y, x) = Math.DivRem(i, bitmap.Width);
            texels[(y + 1) * width + x + 1] = (ushort)(bitmap.Coverage[i] * 0x101);
        }
        Raylib.UpdateTextureRec(OnGpu, new Rectangle(left, top, width, height), texels);
    }
}
