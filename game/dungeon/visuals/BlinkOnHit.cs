/*
 * Hit only sets a timer, which OnFrame runs down while Show blends each figure's glow from
 * blinkColor back to its own. The figures and their own colours are recorded once in baseColors,
 * on the first reset, and ClearBlink restores them.
 */
namespace Brennlow;

/// <summary>Makes the figures on and below its object glow for a moment after <see cref="Hit"/>.</summary>
public sealed class BlinkOnHit : SceneComponent
{
    const float BrightestIntensity = 5;

    public float blinkTime = 0.2f;
    public RgbaColor blinkColor = RgbaColor.Yellow;

    Dictionary<Figure, RgbaColor>? baseColors;
    float remaining;

    public void Reset() => ResetBlink();

    public void ResetBlink()
    {
        // With no blink time nothing is recorded or shown, and OnFrame returns before it would
        // divide by it.
        if (blinkTime <= 0)
            return;

        // Recorded once only, as a reset in the middle of a blink would otherwise take the glow
        // for the figure's own colour.
        baseColors ??= GetAllBelow<Figure>()
            .Where(figure => figure.Enabled)
            .ToDictionary(figure => figure, figure => figure.OwnMaterial.Emission);
        ClearBlink();
    }

    public void Hit() => remaining = blinkTime;

    public void ClearBlink()
    {
        remaining = 0;
        Show(intensity: 1, progress: 1);
    }

    protected override void OnCreated() => ResetBlink();

    protected override void OnFrame()
    {
        if (remaining <= 0)
            return;

        remaining -= Clock.FrameTime;
        // With a blinkTime of 0.2 and 0.15 left, progress is 0.25: the intensity is 3.75 and the
        // colour a quarter of the way back.
        float progress = 1 - remaining / blinkTime;
        if (remaining > 0)
            Show(Maths.Lerp(BrightestIntensity, 0, progress), progress);
        else
            ClearBlink();
    }

    static void SetBlink(Figure figure, float intensity, RgbaColor color)
    {
        if (figure.Enabled)
            figure.OwnMaterial.Emission = color.Shaded(intensity);
    }

    void Show(float intensity, float progress)
    {
        if (baseColors is null)
            return;

        foreach (var (figure, baseColor) in baseColors)
            SetBlink(figure, intensity, blinkColor.LerpTo(baseColor, progress));
    }
}
