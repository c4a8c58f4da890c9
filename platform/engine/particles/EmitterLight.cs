namespace Engine;

/// <summary>Light that an emitter gives while it emits, and that dies down with its last particles.</summary>
public sealed class EmitterLight
{
    public bool Enabled { get; set; } = true;
    public RgbaColor Color { get; set; } = RgbaColor.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 5;
}
