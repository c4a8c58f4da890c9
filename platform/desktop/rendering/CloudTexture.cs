/*
 * Computes value noise once, on the processor, and keeps it as a small repeating texture. Paint
 * fills each pixel from Cloud, which adds three Lumps grids of rising fineness; Refresh and Id
 * then serve the passes that sample it.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>Two unrelated cloudy patterns, in red and green, that repeat without a seam.</summary>
sealed class CloudTexture : IDisposable
{
    const int Pixels = 128;

    readonly SceneTexture texture = new(Paint(), TextureWrap.Repeat);

    public uint Id => texture.Texture.Id;

    public void Refresh() => texture.Refresh();

    public void Dispose() => texture.Dispose();

    static MipChain Paint()
    {
        var pixels = new Color[Pixels * Pixels];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vec2 place = new Vec2(i % Pixels, i / Pixels) / Pixels;
            pixels[i] = Gpu.Pack(new RgbaColor(Cloud(place, seed: 0), Cloud(place, seed: 100), 0));
        }
        return new MipChain(pixels, Pixels, Pixels);
    }

    static float Cloud(Vec2 place, int seed) =>
        0.55f * Lumps(place, 7, seed) + 0.3f * Lumps(place, 15, seed) + 0.15f * Lumps(place, 31, seed);

    static float Lumps(Vec2 place, int across, int seed)
    {
        place *= across;
        var (x, y) = ((int)place.X, (int)place.Y);
        var (u, v) = (Maths.SmoothStep(place.X - x), Maths.SmoothStep(place.Y - y));
        return Maths.Lerp(
            Maths.Lerp(At(x, y), At(x + 1, y), u),
            Maths.Lerp(At(x, y + 1), At(x + 1, y + 1), u),
            v
        );

        // Column 7 of a 7-cell grid wraps to column 0, so opposite edges meet. The row offset
        // keeps the grids on separate hash rows: 7 to 13, 15 to 29, 31 to 61.
        float At(int column, int row) => Noise.Hash(column % across + seed, row % across + across);
    }
}
