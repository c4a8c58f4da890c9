/*
 * Holds an image as one flat array, four bytes to a pixel, and exchanges it with PNG files. The
 * private indexer hands out a span into that array, so Paste and BleedColour change the pixels in
 * place. BleedColour starts from the alpha it finds when called, so it has to follow the pasting
 * it should cover.
 */
using System.Drawing;
using StbImageSharp;
using StbImageWriteSharp;

namespace Bake.Icons;

/// <summary>RGBA pixels with straight alpha, in rows from the top left.</summary>
sealed class Bitmap(int width, int height, byte[] pixels)
{
    const int Channels = 4;
    const int Alpha = 3;

    static readonly Size[] Neighbours = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public Bitmap(int width, int height)
        : this(width, height, new byte[width * height * Channels]) { }

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// In an image 10 pixels wide, (3, 2) starts at byte (2 * 10 + 3) * 4 = 92. x must lie within
    /// the row, since one past its end would address the next row.
    /// </summary>
    Span<byte> this[int x, int y] => pixels.AsSpan((y * width + x) * Channels, Channels);

    public static Bitmap Load(string file)
    {
        var image = ImageResult.FromMemory(
            File.ReadAllBytes(file),
            StbImageSharp.ColorComponents.RedGreenBlueAlpha
        );
        return new Bitmap(image.Width, image.Height, image.Data);
    }

    public void Save(string file)
    {
        using var stream = File.Create(file);
        new ImageWriter().WritePng(
            pixels,
            width,
            height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            stream
        );
    }

    /// <summary>Copies an image here and repeats its outermost pixels across the margin.</summary>
    public void Paste(Bitmap image, Point at, int margin)
    {
        // Clamping the source position is what repeats the edge: with a margin of 2, x = -2 and x
        // = -1 both read column 0.
        for (var y = -margin; y < image.Height + margin; y++)
        for (var x = -margin; x < image.Width + margin; x++)
            image[Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1)]
                .CopyTo(this[at.X + x, at.Y + y]);
    }

    /// <summary>
    /// Gives each clear pixel the colour of the nearest visible one. Left black, they would darken
    /// the edges of a scaled sprite.
    /// </summary>
    public void BleedColour()
    {
        var bounds = new Rectangle(0, 0, width, height);
        var coloured = new bool[width, height];
        var front = new Queue<Point>();

        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            coloured[x, y] = this[x, y][Alpha] > 0;
            if (coloured[x, y])
                front.Enqueue(new Point(x, y));
        }

        // The search spreads from all visible pixels at once, so the first to reach a clear pixel
        // is the nearest, counted in steps along rows and columns. An image with no visible pixel
        // stays as it is.
        while (front.TryDequeue(out var from))
        {
            foreach (var step in Neighbours)
            {
                var to = from + step;
                if (!bounds.Contains(to) || coloured[to.X, to.Y])
                    continue;

                // Alpha is left out of the copy, so the pixel takes on a colour but stays clear.
                this[from.X, from.Y][..Alpha].CopyTo(this[to.X, to.Y]);
                coloured[to.X, to.Y] = true;
                front.Enqueue(to);
            }
        }
    }
}
