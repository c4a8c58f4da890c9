namespace Engine;

/// <summary>A pool of light around its object.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Light : SceneComponent
{
    public RgbaColor Color { get; set; } = RgbaColor.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 8;
}
