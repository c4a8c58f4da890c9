namespace Engine;

/// <summary>
/// For every cell, whether there is ground and how far the nearest obstacle is. It is surveyed from the hit
/// shapes, a patch at a time and only when somebody asks, so forgetting all of it costs nothing.
/// </summary>
sealed class NavGrid
{
    /// <summary>Nobody walks closer to an obstacle than this.</summary>
    public const float LeastRoom = 0.5f;

    /// <summary>Room beyond this is not measured.</summary>
    public const float MostRoom = 2;

    const int PatchBits = 5;
    const int PatchSide = 1 << PatchBits;
    const float SurveyedHeight = 200;

    /// <summary>An obstacle counts if it crosses this height above the ground.</summary>
    const float KneeHeight = 0.5f;

    readonly Dictionary<NavCell, Patch> patches = [];
    Patch? lastUsed;
    LayerMask ground;
    LayerMask obstacles;

    /// <summary>Goes up whenever what was found before may no longer hold.</summary>
    public int Edition { get; private set; } = 1;

    public ref Square this[NavCell cell]
    {
        get
        {
            var corner = new NavCell(cell.X & -PatchSide, cell.Z & -PatchSide);
            if (lastUsed?.Corner != corner && !patches.TryGetValue(corner, out lastUsed))
                patches[corner] = lastUsed = new Patch(corner);
            if (lastUsed.Edition != Edition)
                Survey(lastUsed);
            return ref lastUsed[cell];
        }
    }

    public void Forget(LayerMask groundLayers, LayerMask obstacleLayers)
    {
        (ground, obstacles) = (groundLayers, obstacleLayers);
        Edition++;
    }

    /// <summary>Forgets only the patches that a shape within the region can reach, so the rest need no new survey.</summary>
    public void Forget(Bounds changed)
    {
        int current = Edition++;
        var reach = new Vec2(MostRoom, MostRoom);
        NavCell low = NavCell.At(changed.Min.XZ - reach);
        NavCell high = NavCell.At(changed.Max.XZ + reach);
        foreach (Patch patch in patches.Values)
        {
            if (patch.Edition == current && !patch.Overlaps(low, high))
                patch.Edition = Edition;
        }
    }

    public bool IsOpen(NavCell cell) => this[cell].Room >= LeastRoom;

    /// <summary>The point itself when it is open, else the middle of the nearest open cell in reach.</summary>
    public Vec2? NearestOpen(Vec2 point, float reach)
    {
        NavCell start = NavCell.At(point);
        if (IsOpen(start))
            return point;

        Vec2? best = null;
        for (int ring = 1; (ring - 1) * NavCell.Size <= reach; ring++)
        {
            for (int x = -ring; x <= ring; x++)
            {
                for (int z = -ring; z <= ring; z += Math.Abs(x) == ring ? 1 : 2 * ring)
                {
                    NavCell cell = start.Offset(x, z);
                    float distance = Vec2.Distance(cell.Center, point);
                    if (distance <= reach && IsOpen(cell))
                        (best, reach) = (cell.Center, distance);
                }
            }
        }
        return best;
    }

    /// <summary>Whether a walker can go straight, with its radius or as much room as the ends themselves have.</summary>
    public bool IsClear(Vec2 from, Vec2 to, float radius)
    {
        float atEnds = MathF.Min(this[NavCell.At(from)].Room, this[NavCell.At(to)].Room);
        float needed = MathF.Max(MathF.Min(radius, atEnds), LeastRoom);
        float length = Vec2.Distance(from, to);
        for (float walked = 0; walked < length; walked += NavCell.Size)
        {
            if (this[NavCell.At(Vec2.Lerp(from, to, walked / length))].Room < needed)
                return false;
        }
        return true;
    }

    void Survey(Patch patch)
    {
        patch.Edition = Edition;
        Array.Clear(patch.Squares);
        Vec3 first = patch.Corner.Center.OnGround - Vec3.Up * SurveyedHeight;
        Vec3 last =
            patch.Corner.Offset(PatchSide - 1, PatchSide - 1).Center.OnGround + Vec3.Up * SurveyedHeight;
        var region = new Bounds(first, last);

        using Snapshot<HitShape> floors = Broadphase.Near(region, ground);
        foreach (HitShape floor in floors)
        {
            Mark(
                patch,
                floor,
                0,
                static (HitShape shape, Vec3 point, ref Square square) =>
                {
                    if (shape.DistanceTo(point with { Y = shape.Bounds.Center.Y }) < 0.01f)
                        square = new Square { Room = MostRoom, Height = shape.Bounds.Max.Y };
                }
            );
        }

        using Snapshot<HitShape> walls = Broadphase.Near(region.Grown(MostRoom), obstacles);
        foreach (HitShape wall in walls)
        {
            Mark(
                patch,
                wall,
                MostRoom,
                static (HitShape shape, Vec3 point, ref Square square) =>
                {
                    if (square.Room > 0)
                        square.Room = MathF.Min(
                            square.Room,
                            shape.DistanceTo(point with { Y = square.Height + KneeHeight })
                        );
                }
            );
        }
    }

    static void Mark(Patch patch, HitShape shape, float margin, Marker mark)
    {
        if (shape.IsTrigger)
            return;

        Bounds bounds = shape.Bounds.Grown(margin);
        var (low, high, corner) = (NavCell.At(bounds.Min.XZ), NavCell.At(bounds.Max.XZ), patch.Corner);
        for (int z = Math.Max(low.Z, corner.Z); z <= Math.Min(high.Z, corner.Z + PatchSide - 1); z++)
        {
            for (int x = Math.Max(low.X, corner.X); x <= Math.Min(high.X, corner.X + PatchSide - 1); x++)
            {
                var cell = new NavCell(x, z);
                mark(shape, cell.Center.OnGround, ref patch[cell]);
            }
        }
    }

    delegate void Marker(HitShape shape, Vec3 point, ref Square square);

    public struct Square
    {
        /// <summary>The distance from its middle to the nearest obstacle; 0 without ground.</summary>
        public float Room;

        public float Height;

        // The notes of the search whose number stands in Search.
        public int Search;
        public float Cost;
        public byte CameBy;
        public bool Done;
    }

    sealed class Patch(NavCell corner)
    {
        public NavCell Corner => corner;
        public Square[] Squares { get; } = new Square[PatchSide * PatchSide];
        public int Edition { get; set; }

        public bool Overlaps(NavCell low, NavCell high) =>
            corner.X <= high.X
            && low.X < corner.X + PatchSide
            && corner.Z <= high.Z
            && low.Z < corner.Z + PatchSide;

        public ref Square this[NavCell cell] =>
            ref Squares[(cell.Z - corner.Z) << PatchBits | cell.X - corner.X];
    }
}
