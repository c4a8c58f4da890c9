namespace Engine;

/// <summary>A strip that starts at its object and follows the way that has come, fading with age.</summary>
public sealed class TrailVisual : RibbonVisual
{
    /// <summary>Oldest first.</summary>
    readonly List<(Vec3 Position, float Time)> marks = [];

    public TrailVisual() => EndWidth = 0;

    /// <summary>Seconds until a point of it is gone.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>The least distance between its points.</summary>
    public float Spacing { get; set; } = 0.6f;

    public override int PointCount => marks.Count + 1;

    public void Clear() => marks.Clear();

    public override (Vec3 Position, float Along) PointAt(int index)
    {
        if (index == 0)
            return (Node.Position, 0);

        // The oldest mark may have expired: the tail then slides towards the next one instead of jumping.
        var (position, time) = marks[^index];
        float expiry = Clock.Time - Life;
        if (time >= expiry)
            return (position, (Clock.Time - time) / Life);
        var (next, nextTime) = index > 1 ? marks[^(index - 1)] : (Node.Position, Clock.Time);
        return (position.LerpTo(next, Maths.Fraction(time, nextTime, expiry)), 1);
    }

    protected override void OnSwitchedOn() => Clear();

    protected override void OnLateFrame()
    {
        if (!Runtime.Host.Draws)
            return;

        while (marks.Count > 1 && marks[1].Time < Clock.Time - Life)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vec3.DistanceSquared(marks[^1].Position, Node.Position) >= Spacing * Spacing)
            marks.Add((Node.Position, Clock.Time));
    }
}
