namespace Engine;

/// <summary>Where one can walk: on the solid shapes of the ground layers, clear of those of the obstacle layers.</summary>
public static class Navigation
{
    /// <summary>How far a path's ends may be moved to get them onto the grid.</summary>
    const float Snap = 3;

    static PathSearch search = new(Grid = new NavGrid());

    internal static NavGrid Grid { get; private set; }

    /// <summary>Notes that the shapes have changed. The work is done later, where somebody walks.</summary>
    public static void Rebuild(LayerMask ground, LayerMask obstacles) => Grid.Forget(ground, obstacles);

    /// <summary>Notes that only the shapes within the region have changed, since the last full rebuild.</summary>
    public static void Rebuild(Bounds changed) => Grid.Forget(changed);

    /// <summary>Nothing is walkable until the next <see cref="Rebuild"/>.</summary>
    [ClearedAtShutdown]
    public static void Clear() => search = new PathSearch(Grid = new NavGrid());

    /// <summary>The nearest walkable point within reach, if there is one.</summary>
    public static bool Nearest(Vec3 point, float maxDistance, out Vec3 nearest)
    {
        Vec2? open = Grid.NearestOpen(point.XZ, maxDistance);
        nearest = open is { } found ? search.Raise(found) : point;
        return open is not null && Vec3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>Whether somebody of that radius can walk straight from one point to the other.</summary>
    public static bool IsClear(Vec3 from, Vec3 to, float radius) => Grid.IsClear(from.XZ, to.XZ, radius);

    /// <summary>
    /// Fills <paramref name="corners"/> with a way that begins after <paramref name="from"/>, and says whether
    /// it gets there. One that does not leads as near as it can; none is found from or to a place far off the grid.
    /// </summary>
    public static bool FindPath(
        Vec3 from,
        Vec3 to,
        List<Vec3> corners,
        float radius = 0.6f,
        int mostCells = int.MaxValue
    )
    {
        corners.Clear();
        return Grid.NearestOpen(from.XZ, Snap) is { } start
            && Grid.NearestOpen(to.XZ, Snap) is { } goal
            && search.Find(start, goal, radius, mostCells, corners);
    }
}
