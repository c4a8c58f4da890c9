namespace Engine;

/// <summary>A* over the grid, followed by pulling the path straight.</summary>
sealed class PathSearch(NavGrid grid)
{
    /// <summary>Overrating the way ahead finds a nearly shortest path among far fewer cells.</summary>
    const float Haste = 1.3f;

    /// <summary>How much longer a step seems where the walker would brush against something.</summary>
    const float SqueezeCost = 4;

    static readonly (int X, int Z)[] steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    readonly PriorityQueue<NavCell, float> frontier = new();
    readonly List<Vec2> trail = [];
    int search;

    /// <summary>
    /// Appends the corners of a way between two open points. If there is none among the cells that it may
    /// look at, the way leads to the nearest place found and the answer is false.
    /// </summary>
    public bool Find(Vec2 from, Vec2 to, float radius, int mostCells, List<Vec3> corners)
    {
        if (grid.IsClear(from, to, radius))
        {
            corners.Add(Raise(to));
            return true;
        }

        var (start, goal) = (NavCell.At(from), NavCell.At(to));
        NavCell end = Explore(start, goal, MathF.Min(radius, NavGrid.MostRoom), mostCells);

        trail.Clear();
        trail.Add(end == goal ? to : end.Center);
        for (NavCell cell = end; cell != start; trail.Add(cell.Center))
        {
            var (x, z) = steps[grid[cell].CameBy];
            cell = cell.Offset(-x, -z);
        }

        for (int next = trail.Count - 1; next >= 0; next--)
        {
            while (next > 0 && grid.IsClear(from, trail[next - 1], radius))
                next--;
            from = trail[next];
            corners.Add(Raise(from));
        }
        return end == goal;
    }

    public Vec3 Raise(Vec2 point) => new(point.X, grid[NavCell.At(point)].Height, point.Y);

    NavCell Explore(NavCell start, NavCell goal, float radius, int mostCells)
    {
        search++;
        frontier.Clear();
        Offer(start, cost: 0, cameBy: 0, goal);

        NavCell nearest = start;
        while (nearest != goal && mostCells > 0 && frontier.TryDequeue(out NavCell cell, out _))
        {
            ref NavGrid.Square square = ref grid[cell];
            if (square.Done)
                continue;
            square.Done = true;
            mostCells--;
            if (Distance(cell, goal) < Distance(nearest, goal))
                nearest = cell;

            for (byte way = 0; way < steps.Length; way++)
            {
                NavCell next = cell.Offset(steps[way].X, steps[way].Z);
                if (grid[next].Room is >= NavGrid.LeastRoom and var room)
                    Offer(
                        next,
                        square.Cost + Distance(cell, next) * (room < radius ? SqueezeCost : 1),
                        way,
                        goal
                    );
            }
        }
        return nearest;
    }

    void Offer(NavCell cell, float cost, byte cameBy, NavCell goal)
    {
        ref NavGrid.Square square = ref grid[cell];
        if (square.Search == search && (square.Done || square.Cost <= cost))
            return;

        (square.Search, square.Cost, square.CameBy, square.Done) = (search, cost, cameBy, false);
        frontier.Enqueue(cell, cost + Distance(cell, goal) * Haste);
    }

    static float Distance(NavCell a, NavCell b) => new Vec2(a.X - b.X, a.Z - b.Z).Length();
}
