/*
 * Reading only stores the written nodes; Mix later resolves them against the palette into the two
 * swatches that At blends. Until Mix has run, At gives white without glow, as with the new Paint
 * that a Stamp starts with.
 */
namespace Engine;

/// <summary>A part's colour: <c>robe</c>, <c>robe*0.7</c>, <c>"#ff8a3d"</c>, or a gradient <c>[bottom, top]</c>.</summary>
sealed class Paint : ISelfReading
{
    IReadOnlyList<ContentNode> names = [];
    Swatch bottom = new(RgbaColor.White, 0);
    Swatch top = new(RgbaColor.White, 0);

    /// <param name="height">From 0 at the part's lowest point to 1 at its highest.</param>
    public Swatch At(float height) => bottom.LerpTo(top, height);

    /// <summary>
    /// A single colour is both first and last, which makes the gradient flat.
    /// </summary>
    public void Mix(Dictionary<string, Swatch> palette) =>
        (bottom, top) = (Look(names[0], palette), Look(names[^1], palette));

    void ISelfReading.Read(ContentNode node, ContentReader reader) =>
        names = node.Items.Count is 1 or 2
            ? node.Items
            : throw node.Error("expected a colour or [bottom, top]");

    static Swatch Look(ContentNode node, Dictionary<string, Swatch> palette)
    {
        string[] words = node.Text.Split('*', 2, StringSplitOptions.TrimEntries);
        // A palette name wins over a written-out colour, which starts from an empty swatch and so
        // has no glow.
        if (!palette.TryGetValue(words[0], out Swatch swatch))
        {
            swatch.Color = RgbaColor.TryParse(words[0], out RgbaColor color)
                ? color
                : throw node.Error($"the palette has no '{words[0]}'");
        }

        if (words is [_, var factor])
        {
            // Swatch is a struct, so shading changes this copy and not the palette's entry.
            swatch.Color = float.TryParse(factor, out float shade)
                ? swatch.Color.Shaded(shade)
                : throw node.Error($"'{factor}' is not a number");
        }
        return swatch;
    }
}
