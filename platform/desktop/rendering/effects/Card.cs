namespace Desktop;

/// <summary>A flat picture in the world.</summary>
/// <param name="Angle">Degrees, clockwise.</param>
/// <param name="Front">Where its top points when it lies on the ground.</param>
readonly record struct Card(Vec3 Position, Vec2 Size, float Angle, Facing Facing, Vec3 Front)
{
    /// <summary>Turned to point along a path, and longer by as much of that as shows.</summary>
    public Card Along(Vec3 path, in Viewpoint view)
    {
        var (right, up) = Axes(view);
        var seen = new Vec2(Vec3.Dot(path, right), Vec3.Dot(path, up));
        return this with
        {
            Size = Size with { Y = Size.Y + seen.Length() },
            Angle = MathF.Atan2(seen.X, seen.Y) * Maths.ToDegrees,
        };
    }

    /// <summary>Its middle, and the vectors from there to its right and top edges.</summary>
    public (Vec3 Middle, Vec3 Right, Vec3 Up) Place(in Viewpoint view)
    {
        var (right, up) = Axes(view);
        if (Angle != 0)
        {
            var (sin, cos) = MathF.SinCos(Angle * Maths.ToRadians);
            (right, up) = (right * cos - up * sin, up * cos + right * sin);
        }
        (right, up) = (right * (Size.X / 2), up * (Size.Y / 2));
        if (Facing != Facing.Camera)
            return (Facing == Facing.Upright ? Position + up : Position, right, up);

        // Drawn nearer and smaller, it looks the same but is not cut by the floor or by the thing it shines from.
        float depth = MathF.Max(view.Frustum.DepthOf(Position), view.Near);
        float share = MathF.Max(1 - MathF.Min(Size.X, Size.Y) * 0.6f / depth, 0.5f);
        return view.IsParallel
            ? (Position - view.Forward * (depth * (1 - share)), right, up)
            : (Vec3.Lerp(view.Eye, Position, share), right * share, up * share);
    }

    (Vec3 Right, Vec3 Up) Axes(in Viewpoint view)
    {
        if (Facing != Facing.Ground)
            return (view.Right, Facing == Facing.Upright ? Vec3.Up : view.Up);
        Vec3 front = Front.Flat.Normalized is var level && level != Vec3.Zero ? level : Vec3.Forward;
        return (new Vec3(front.Z, 0, -front.X), front);
    }
}
