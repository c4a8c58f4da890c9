namespace Engine;

/// <summary>A pool of light around its object. Any number of them may shine at once.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Light : SceneComponent
{
    const float FlickersPerSecond = 5;

    readonly float phase = Rng.Cosmetic.Range(0f, 100f);

    public RgbaColor Color { get; set; } = RgbaColor.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 8;

    /// <summary>The share by which it wavers; a torch has about 0.25.</summary>
    public float Flicker { get; set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness =>
        Flicker == 0
            ? Intensity
            : Intensity * (1 + Flicker * (2 * Noise.Perlin(Clock.Time * FlickersPerSecond, phase) - 1));
}
