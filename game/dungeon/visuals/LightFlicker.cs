/*
 * Sets the light anew each frame, between its intensity at creation and flickerIntensity below
 * that.
 */
namespace Brennlow;

/// <summary>Makes its object's light sputter below its authored intensity.</summary>
public sealed class LightFlicker : SceneComponent
{
    const float NoiseWidth = 1000;

    public bool flicker = true;
    public float flickerIntensity = 0.5f;

    Light light = null!;
    float baseIntensity;

    protected override void OnCreated()
    {
        light = Require<Light>();
        baseIntensity = light.Intensity;
    }

    protected override void OnFrame()
    {
        if (!flicker)
            return;

        // A random place in the noise each frame makes the light jump, not drift. From 2 with a
        // flickerIntensity of 0.5, noise of 0.5 gives 1.75.
        float noise = Noise.Perlin(Rng.Cosmetic.Range(0, NoiseWidth), Clock.Time);
        light.Intensity = Maths.Lerp(baseIntensity - flickerIntensity, baseIntensity, noise);
    }
}
