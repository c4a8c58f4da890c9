/*
 * Packs sprites into one texture and writes it with a YAML file that gives the place of each. The
 * constructor does the work: it chooses a width, lays out the cells row by row, and draws once the
 * final height is known. Save then writes the finished texture and the description built from the
 * same placements.
 */
using System.Drawing;
using System.Text;

namespace Bake.Icons;

/// <summary>Sprites packed in rows, tallest first, on a near-square texture.</summary>
sealed class Atlas
{
    /// <summary>The pixels around each sprite that repeat its edge, so that filtering never reads a neighbour.</summary>
    const int Margin = 4;

    readonly string name;
    /// <summary>
    /// The point is the corner of the image itself, inside its margin, and not of its cell.
    /// </summary>
    readonly List<(Sprite Sprite, Point At)> placed = [];
    readonly Bitmap texture;

    public Atlas(string name, IReadOnlyList<Sprite> sprites)
    {
        this.name = name;
        var width = WidthFor(sprites);
        var next = Point.Empty;
        var height = 0;

        // With the tallest first, the first cell of a row sets its height and the rest waste
        // little. Names break ties, so the same sprites give the same layout.
        foreach (
            var sprite in sprites
                .OrderByDescending(s => s.Image.Height)
                .ThenBy(s => s.Name, StringComparer.Ordinal)
        )
        {
            var cell = CellOf(sprite);
            // A cell that does not fit starts a new row at the bottom of those so far. The width
            // is at least that of the widest cell, so the first one always fits.
            if (next.X + cell.Width > width)
                next = new Point(0, height);

            placed.Add((sprite, next + new Size(Margin, Margin)));
            next.X += cell.Width;
            height = Math.Max(height, next.Y + cell.Height);
        }

        texture = new Bitmap(width, height);
        foreach (var (sprite, at) in placed)
        {
            // Comes before the paste, so that the margin repeats the edge as it is after bleeding.
            sprite.Image.BleedColour();
            texture.Paste(sprite.Image, at, Margin);
        }
    }

    /// <summary>
    /// Creates the UI folder when it is missing and replaces earlier files of the same name. The
    /// folder must match the texture path that Describe writes.
    /// </summary>
    public void Save(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "UI")).FullName;
        texture.Save(Path.Combine(folder, $"{name}.png"));
        File.WriteAllText(Path.Combine(folder, $"{name}.yaml"), Describe());
    }

    static Size CellOf(Sprite sprite) =>
        new(sprite.Image.Width + 2 * Margin, sprite.Image.Height + 2 * Margin);

    /// <summary>
    /// Gives a whole multiple of the widest cell near the side of a square with the same area. Ten
    /// sprites of 64 by 64 have cells of 72: the side is about 228, 228 / 72 rounds to 3, and the
    /// width is 216. An empty list throws in Max.
    /// </summary>
    static int WidthFor(IReadOnlyList<Sprite> sprites)
    {
        var cells = sprites.Select(CellOf).ToList();
        var widest = cells.Max(cell => cell.Width);
        var side = Math.Sqrt(cells.Sum(cell => cell.Width * cell.Height));
        return widest * Math.Max(1, (int)Math.Round(side / widest));
    }

    string Describe()
    {
        var yaml = new StringBuilder($"type: SpriteAtlas\ntexture: UI/{name}.png\nsprites:\n");
        // Sorted by name and not by place, so a changed layout does not reorder the entries.
        foreach (var (sprite, at) in placed.OrderBy(entry => entry.Sprite.Name, StringComparer.Ordinal))
        {
            var rect = $"rect: [{at.X}, {at.Y}, {sprite.Image.Width}, {sprite.Image.Height}]";
            var border = sprite.Border is null ? "" : $", border: [{string.Join(", ", sprite.Border)}]";
            yaml.Append($"  {sprite.Name}: {{ {rect}{border} }}\n");
        }

        return yaml.ToString();
    }
}
