/*
 * Blends between the two colours each frame, leaving the image's alpha as it is.
 */
namespace Brennlow;

/// <summary>Pulses its image between two colours, on game time.</summary>
public sealed class OscillateImageColor : SceneComponent
{
    public float freq = 5;
    public float minR = 0.5f;
    public float maxR = 1;
    public float minG = 0.5f;
    public float maxG = 1;
    public float minB = 0.5f;
    public float maxB = 1;

    UiImage? sprite;

    protected override void OnCreated() => sprite = Get<UiImage>();

    protected override void OnFrame()
    {
        // The absolute sine peaks freq times a second: at freq 5 it is 0 at time 0, 1 at 0.1 s and
        // 0 again at 0.2 s.
        float swing = MathF.Abs(MathF.Sin(freq * Clock.Time * MathF.PI));
        RgbaColor color = new RgbaColor(minR, minG, minB).LerpTo(new RgbaColor(maxR, maxG, maxB), swing);
        sprite?.Color = color.WithAlpha(sprite.Color.A);
    }
}
