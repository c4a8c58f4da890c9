namespace Engine;

/// <summary>A soft dark patch on the floor below its object, fainter the higher that is.</summary>
public sealed class GroundShadow : Visual
{
    public float Radius { get; set; } = 0.8f;

    /// <summary>How dark its middle is, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.6f;
}
