namespace Engine;

/// <summary>Room along the sides of a rectangle, written as one number, <c>[x, y]</c> or all four in this order.</summary>
public record struct Edges(float Left, float Top, float Right, float Bottom) : ISelfReading
{
    /// <summary>What it takes from a width and from a height.</summary>
    public readonly Vec2 Total => new(Left + Right, Top + Bottom);

    public readonly Rect Inside(Rect rect) =>
        Rect.Between(rect.Min + new Vec2(Left, Bottom), rect.Max - new Vec2(Right, Top));

    void ISelfReading.Read(ContentNode node, ContentReader reader) =>
        this = reader.Read<float[]>(node) switch
        {
            [var all] => new(all, all, all, all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw node.Error("expected 1, 2 or 4 numbers"),
        };
}
