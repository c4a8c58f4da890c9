/*
 * Moves the alpha between min and max on an absolute sine that peaks freq times a second; halfway,
 * the defaults give 0.25.
 */
namespace Brennlow;

/// <summary>Pulses its image's alpha, on real time.</summary>
public sealed class UI_OscImageAlpha : SceneComponent
{
    public float freq = 1.5f;
    public float max = 0.5f;
    public float min;

    UiImage? img;

    protected override void OnCreated() => img = Get<UiImage>();

    protected override void OnFrame()
    {
        float swing = MathF.Abs(MathF.Sin(freq * Clock.RealTime * MathF.PI));
        img?.Color = img.Color.WithAlpha(Maths.Lerp(min, max, swing));
    }
}
