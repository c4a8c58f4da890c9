namespace Engine;

/// <summary>
/// Flying triggers, filed by the squares of the ground that their boxes cover. Filing one anew costs the same
/// however many others are near it, as it does not in a tree, which looks for the pairs it makes; that matters
/// when hundreds of shots fill one room. Heights are not filed, but a question is answered only with the shapes
/// whose boxes touch its region.
/// </summary>
sealed class ShapeGrid
{
    /// <summary>About the box of a shot with its slack, so that most lie in one to four squares.</summary>
    const float Square = 4;

    /// <summary>A shape that covers more squares than this is kept apart and found by every question.</summary>
    const int MostSquares = 64;

    /// <summary>A grid with no more shapes than this for each square of a question walks them all instead.</summary>
    const int FewPerSquare = 4;

    /// <summary>
    /// Squares are numbered no farther than this from the origin, some 4,000 km, so that a walk over them never
    /// wraps and their count never overflows. A shape or question beyond lies in the squares at the edge.
    /// </summary>
    const int Farthest = 1 << 20;

    /// <summary>By square; a square that empties keeps its list for the next shape to come by.</summary>
    readonly Dictionary<long, List<ShapeProxy>> squares = [];

    readonly List<ShapeProxy> all = [];
    readonly List<ShapeProxy> wide = [];

    public void Add(ShapeProxy proxy)
    {
        proxy.GridIndex = all.Count;
        all.Add(proxy);
        var (first, last) = SquaresOf(proxy.Room);
        if (Count(first, last) > MostSquares)
        {
            wide.Add(proxy);
            return;
        }
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                long key = KeyOf(x, z);
                if (!squares.TryGetValue(key, out List<ShapeProxy>? members))
                    squares[key] = members = [];
                proxy.Squares.Add((key, members.Count));
                members.Add(proxy);
            }
        }
    }

    /// <summary>Each gap is filled with the last of its list, which is told where it now is.</summary>
    public void Remove(ShapeProxy proxy)
    {
        ShapeProxy lastOfAll = all[^1];
        all[proxy.GridIndex] = lastOfAll;
        lastOfAll.GridIndex = proxy.GridIndex;
        all.RemoveAt(all.Count - 1);
        if (proxy.Squares.Count == 0)
            wide.Remove(proxy);

        foreach (var (key, index) in proxy.Squares)
        {
            List<ShapeProxy> members = squares[key];
            ShapeProxy last = members[^1];
            members[index] = last;
            members.RemoveAt(members.Count - 1);
            if (last != proxy)
                last.MovedInSquare(key, index);
        }
        proxy.Squares.Clear();
    }

    /// <summary>Adds those whose boxes touch the region and that <paramref name="question"/> has not yet found.</summary>
    public void Query(List<Jitter2.Collision.IDynamicTreeProxy> found, Bounds region, int question)
    {
        // A few shapes, such as the hero's alone on its layer, are quicker to measure than their squares to look up.
        var (first, last) = SquaresOf(region);
        if (Count(first, last) * FewPerSquare >= all.Count)
        {
            foreach (ShapeProxy proxy in all)
                Take(proxy);
            return;
        }
        foreach (ShapeProxy proxy in wide)
            Take(proxy);
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!squares.TryGetValue(KeyOf(x, z), out List<ShapeProxy>? members))
                    continue;
                foreach (ShapeProxy proxy in members)
                    Take(proxy);
            }
        }

        void Take(ShapeProxy proxy)
        {
            if (proxy.Question == question || !proxy.Room.Touches(region))
                return;
            proxy.Question = question;
            found.Add(proxy);
        }
    }

    static long Count((int X, int Z) first, (int X, int Z) last) =>
        ((long)last.X - first.X + 1) * ((long)last.Z - first.Z + 1);

    static ((int X, int Z) First, (int X, int Z) Last) SquaresOf(Bounds box) =>
        ((SquareOf(box.Min.X), SquareOf(box.Min.Z)), (SquareOf(box.Max.X), SquareOf(box.Max.Z)));

    /// <summary>Infinity lies at the edge; not a number at the origin, where a box with one touches nothing.</summary>
    static int SquareOf(float along) => Maths.Floor(Math.Clamp(along * (1 / Square), -Farthest, Farthest));

    /// <summary>Multiplied through, because a long's hash would otherwise be the same for many neighbouring squares.</summary>
    static long KeyOf(int x, int z) => ((long)x << 32 | (uint)z) * 0x2545F4914F6CDD1D;
}
