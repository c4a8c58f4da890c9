/*
 * Spawns the effect on start, under parent or at position zero when there is none, and destroys it
 * on stop.
 */
namespace Brennlow;

/// <summary>Shows a visual for as long as the task runs.</summary>
public sealed class PlayParticle : BehaviourNode
{
    public ObjectTemplate? particleEffect;
    public SpatialNode? parent;
    public Parameter<float> holdTime = 0;

    WorldObject? effectInstance;

    public override string ToString() => $"Play Particle {holdTime} sec.";

    protected override Outcome OnStart()
    {
        effectInstance = parent is null
            ? particleEffect?.Instantiate(Vec3.Zero, Quat.Identity)
            : particleEffect?.Instantiate(parent);
        return Outcome.Running;
    }

    protected override Outcome OnTick() => SucceedAfter(holdTime.In(Graph));

    protected override void OnStop()
    {
        effectInstance?.Destroy();
        // Dropping the reference keeps a later stop from destroying the same instance again.
        effectInstance = null;
    }
}
