namespace Engine;

/// <summary>Flat outlines that do not cross themselves.</summary>
static class Polygon
{
    /// <summary>Positive when the outline turns from +x towards +y.</summary>
    public static float SignedArea(Vec2[] outline) =>
        outline.Select((point, i) => Vec2.Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    /// <summary>Cuts up an outline of positive area, always taking off the corner with the shortest cut.</summary>
    public static IEnumerable<Vec2[]> Triangles(Vec2[] outline)
    {
        List<Vec2> left = [.. outline];
        while (left.Count >= 3)
        {
            Vec2[]? ear = Enumerable
                .Range(0, left.Count)
                .Select(i => new[] { left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count] })
                .Where(corner =>
                    SignedArea(corner) > 0 && !left.Except(corner).Any(point => Covers(corner, point))
                )
                .MinBy(corner => Vec2.DistanceSquared(corner[0], corner[2]));
            if (ear is null)
                yield break;

            yield return ear;
            left.Remove(ear[1]);
        }
    }

    static bool Covers(Vec2[] triangle, Vec2 point) =>
        Enumerable
            .Range(0, 3)
            .All(i => Vec2.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]) >= 0);
}
