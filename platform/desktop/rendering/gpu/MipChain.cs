using Raylib_cs;

namespace Desktop;

/// <summary>
/// A picture and each of its halvings down to a single pixel, back to back in the order in which the graphics card
/// takes them. Any halving can head an upload, so a smaller texture needs no painting of its own.
/// </summary>
public sealed class MipChain
{
    readonly Color[] pixels;
    readonly (int Width, int Height, int Start)[] levels;

    public MipChain(ReadOnlySpan<Color> picture, int width, int height)
    {
        if (width < 1 || height < 1 || picture.Length != width * height)
            throw new ArgumentException($"{picture.Length} pixels do not make a {width} x {height} picture");

        var sizes = new List<(int, int, int)> { (width, height, 0) };
        int total = width * height;
        while (width > 1 || height > 1)
        {
            // The card's own rule for the size of the next level.
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            sizes.Add((width, height, total));
            total += width * height;
        }
        levels = [.. sizes];
        pixels = new Color[total];
        picture.CopyTo(pixels);
        for (int level = 1; level < levels.Length; level++)
            Halve(level);
    }

    public int Levels => levels.Length;

    public (int Width, int Height) SizeOf(int level) => (levels[level].Width, levels[level].Height);

    /// <summary>That level and every smaller one.</summary>
    public ReadOnlySpan<Color> From(int level) => pixels.AsSpan(levels[level].Start);

    /// <summary>Each pixel is the mean of the two by two above it; a row or column left over by an odd size is dropped.</summary>
    void Halve(int level)
    {
        var (width, height, start) = levels[level];
        var (aboveWidth, aboveHeight, above) = levels[level - 1];
        for (int y = 0; y < height; y++)
        {
            int top = above + Math.Min(2 * y, aboveHeight - 1) * aboveWidth;
            int bottom = above + Math.Min(2 * y + 1, aboveHeight - 1) * aboveWidth;
            for (int x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, aboveWidth - 1);
                int right = Math.Min(2 * x + 1, aboveWidth - 1);
                pixels[start + y * width + x] = Mean(
                    pixels[top + left],
                    pixels[top + right],
                    pixels[bottom + left],
                    pixels[bottom + right]
                );
            }
        }
    }

    static Color Mean(Color a, Color b, Color c, Color d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R + 2) / 4),
            (byte)((a.G + b.G + c.G + d.G + 2) / 4),
            (byte)((a.B + b.B + c.B + d.B + 2) / 4),
            (byte)((a.A + b.A + c.A + d.A + 2) / 4)
        );
}
