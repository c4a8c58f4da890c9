namespace Brennlow;

/// <summary>Lets its object's emitter run for a while after each switch-on.</summary>
public sealed class DelayStopParticle : SceneComponent
{
    public float delay = 0.5f;

    protected override void OnSwitchedOn()
    {
        if (TryGet(out ParticleEmitter? emitter))
            StartRoutine(Emit(emitter));
    }

    IEnumerator Emit(ParticleEmitter emitter)
    {
        emitter.Emitting = true;
        yield return Wait.Seconds(delay);
        emitter.Emitting = false;
    }
}
