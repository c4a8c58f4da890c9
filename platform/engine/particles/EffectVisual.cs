namespace Engine;

/// <summary>Something drawn as flat, unlit, see-through pictures.</summary>
public abstract class EffectVisual : Visual
{
    public Look Look { get; set; }

    /// <summary>Multiplies its colour. Above 1 its densest parts burn white and bloom.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>How much it hides what lies behind: 0 only adds light, like fire, and 1 covers, like smoke.</summary>
    public float Cover { get; set; }

    /// <summary>Effects with a higher number are drawn over those with a lower.</summary>
    public int Order { get; set; }

    protected override Material PlainMaterial() =>
        new() { Blending = Cover > 0 ? Blending.Alpha : Blending.Additive };
}
