/*
 * Gathers the lights below it at creation and sets them to the ParticleLight option at each
 * switch-on. A change of the option shows only when the effect is next switched on.
 */
namespace Brennlow;

/// <summary>Lets the graphics options switch off the lights of an effect.</summary>
public sealed class SetLightOption : SceneComponent
{
    EmitterLight[] emitterLights = [];
    List<Light> lights = [];

    protected override void OnCreated()
    {
        // Keeps only lights that are enabled now, so the option can't turn on one that was
        // authored as off.
        emitterLights =
        [
            .. GetAllBelow<ParticleEmitter>()
                .Select(emitter => emitter.Light)
                .OfType<EmitterLight>()
                .Where(light => light.Enabled),
        ];
        lights = GetAllBelow<Light>().FindAll(light => light.Enabled);
    }

    protected override void OnSwitchedOn()
    {
        foreach (EmitterLight light in emitterLights)
            light.Enabled = OptionMgr.ParticleLight;
        foreach (Light light in lights)
            light.Enabled = OptionMgr.ParticleLight;
    }
}
