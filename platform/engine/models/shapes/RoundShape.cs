namespace Engine;

/// <summary>A shape made by turning a line of (radius, height) points about the y axis.</summary>
abstract class RoundShape : Shape
{
    public int Sides { get; set; } = 8;

    /// <summary>Less than a full turn makes only that much of it, centred on +z.</summary>
    public float Arc { get; set; } = 360;

    protected bool IsWhole => Arc >= 360;

    protected override string? Mistake => Sides < (IsWhole ? 3 : 1) ? "it has too few sides" : null;

    /// <summary>A loop for each point. A whole one has a flat side towards +z.</summary>
    protected Vec3[][] Spin(IEnumerable<Vec2> line)
    {
        float step = MathF.Min(Arc, 360) / Sides;
        float start = IsWhole ? -step / 2 : -Arc / 2;
        Vec3[] spokes =
        [
            .. Enumerable
                .Range(0, IsWhole ? Sides : Sides + 1)
                .Select(i => Quat.FromYaw(start + step * i) * Vec3.Forward),
        ];
        return
        [
            .. line.Select(point => Array.ConvertAll(spokes, spoke => spoke * point.X + Vec3.Up * point.Y)),
        ];
    }
}
