/*
 * Gives each anchor its numbers, as shares of a rectangle with y running up. Span holds the box's
 * lower left corner, width and height, and Point, the middle of that box, serves as the pivot in
 * SetAnchor and as the alignment in layouts.
 */
namespace Engine;

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>What it covers of a unit square.</summary>
        public Rect Span =>
            anchor switch
            {
                Anchor.TopLeft => new(0, 1, 0, 0),
                Anchor.Top => new(0.5f, 1, 0, 0),
                Anchor.TopRight => new(1, 1, 0, 0),
                Anchor.Left => new(0, 0.5f, 0, 0),
                Anchor.Right => new(1, 0.5f, 0, 0),
                Anchor.BottomLeft => new(0, 0, 0, 0),
                Anchor.Bottom => new(0.5f, 0, 0, 0),
                Anchor.BottomRight => new(1, 0, 0, 0),
                Anchor.Fill => new(0, 0, 1, 1),
                Anchor.TopEdge => new(0, 1, 1, 0),
                Anchor.BottomEdge => new(0, 0, 1, 0),
                Anchor.LeftEdge => new(0, 0, 0, 1),
                Anchor.RightEdge => new(1, 0, 0, 1),
                Anchor.Across => new(0, 0.5f, 1, 0),
                Anchor.Upright => new(0.5f, 0, 0, 1),
                _ => new(0.5f, 0.5f, 0, 0),
            };

        // TopEdge spans (0, 1) to (1, 1), so its point is (0.5, 1), the same as Top's.
        public Vec2 Point => anchor.Span.Center;
    }
}
