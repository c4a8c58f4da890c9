namespace Engine;

/// <summary>How a surface looks. It is shared: change a <see cref="Copy"/>, not the loaded one.</summary>
public sealed partial class Material : SerializedAsset
{
    /// <summary>Multiplies the colours of the vertices.</summary>
    public RgbaColor Color { get; set; } = RgbaColor.White;

    /// <summary>Whether lights act on it.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Whether the backs of its triangles show too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The strength of the light along its outline; none means 1 on a figure and 0 on anything else.</summary>
    public float? Rim { get; set; }

    /// <summary>Added to the glow of every vertex.</summary>
    public float Glow { get; set; }

    /// <summary>Light that it gives off whatever its own colour.</summary>
    public RgbaColor Emission { get; set; } = RgbaColor.Black;

    /// <summary>The share by which its glow swells and sinks.</summary>
    public float Pulse { get; set; }

    /// <summary>Pulses a second.</summary>
    public float PulseRate { get; set; } = 0.5f;

    /// <summary>How strongly a cloudy pattern breaks up a mesh's glow, from 0 to 1: for lava, water and portals.</summary>
    public float Churn { get; set; }

    /// <summary>The picture on a line, trail, glow or particle, in place of its own.</summary>
    public Look? Look { get; set; }

    /// <summary>Scales the cloudy pattern, or picks the share of the picture that a line shows.</summary>
    public Vec2 Tiling { get; set; } = Vec2.One;

    /// <summary>Shifts the cloudy pattern, or the part of the picture that a line shows.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>How far the cloudy pattern drifts in a second.</summary>
    public Vec2 Flow { get; set; }

    /// <summary>How often in a real second a highlight sweeps across a UI image; 0 for never.</summary>
    public float SweepSpeed { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.integers = new(integers);
        copy.keywords = [.. keywords];
        return copy;
    }
}
