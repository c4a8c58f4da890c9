namespace Engine;

/// <summary>A strip through a row of points.</summary>
public abstract class RibbonVisual : EffectVisual
{
    protected RibbonVisual() => Look = Look.Beam;

    public float StartWidth { get; set; } = 0.5f;
    public float EndWidth { get; set; } = 0.5f;

    /// <summary>Evenly spaced from its start to its end.</summary>
    public RgbaColor[] Colors { get; set; } = [];

    /// <summary>Whether it lies level instead of turning its face to the camera.</summary>
    public bool Flat { get; set; }

    public abstract int PointCount { get; }

    /// <summary>A point in the world, and how far along the strip it counts, from 0 to 1.</summary>
    public abstract (Vec3 Position, float Along) PointAt(int index);
}
