namespace Engine;

/// <summary>A strip through given points: a beam, a bolt, an aiming line.</summary>
public sealed class LineVisual : RibbonVisual
{
    public List<Vec3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, and not in its object's space.</summary>
    public bool InWorldSpace { get; set; }

    public override int PointCount => Points.Count;

    /// <summary>Drops points from the end, or adds some at the origin.</summary>
    public void Resize(int count)
    {
        while (Points.Count < count)
            Points.Add(Vec3.Zero);
        Points.RemoveRange(count, Points.Count - count);
    }

    public override (Vec3 Position, float Along) PointAt(int index) =>
        (InWorldSpace ? Points[index] : Node.ToWorld(Points[index]), index / (Points.Count - 1f));
}
