namespace Services;

public sealed class DamageTextStyle
{
    public RgbaColor Color { get; set; } = RgbaColor.White;
    public float Size { get; set; } = 22;
    public float Seconds { get; set; } = 0.8f;

    /// <summary>How far it climbs, in canvas units.</summary>
    public float Rise { get; set; } = 46;

    /// <summary>How far it may drift to either side.</summary>
    public float Scatter { get; set; } = 26;

    /// <summary>Its scale as it appears.</summary>
    public float Pop { get; set; } = 1.5f;
}
