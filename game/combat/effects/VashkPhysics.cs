/*
 * Gives units a push effect when a blow or an explosion reaches them. ApplyAttackForce pushes the
 * unit that was hit along the impact, then hands over to ApplyExplosionForce, which searches a
 * sphere and pushes the units in it outwards. Both end in Push, which leaves the movement itself
 * to the unit that receives the effect.
 */
namespace Orvel;

/// <summary>Turns the forces of an attack into short pushes.</summary>
public static class VashkPhysics
{
    static readonly LayerMask Pushable = CombatLayers
        .Tangible.Without(Vashk.GetLayerShootObject())
        .Without(Vashk.GetLayerCollectible())
        .Without(Vashk.GetLayerWall());

    /// <summary>Knocks back the unit that was hit, then everything around the impact.</summary>
    public static void ApplyAttackForce(
        Vec3 impactPoint,
        Vec3 impactDir,
        WorldObject hitObject,
        AttackStats aStats
    )
    {
        if (aStats.impactForce > 0 && hitObject.TryGet(out Unit? unit))
            Push(unit, impactDir, aStats.impactForce);
        ApplyExplosionForce(impactPoint, aStats);
    }

    public static void ApplyExplosionForce(Vec3 impactPoint, AttackStats aStats, bool ignorePlayer = false) =>
        ApplyExplosionForce(impactPoint, aStats.explosionForce, aStats.explosionRadius, ignorePlayer);

    public static void ApplyExplosionForce(
        Vec3 impactPoint,
        float force,
        float radius,
        bool ignorePlayer = false
    )
    {
        if (force <= 0 || radius <= 0)
            return;

        LayerMask mask = ignorePlayer ? Pushable.Without(Vashk.GetLayerPlayer()) : Pushable;
        using var shapes = Physics.OverlapSphere(impactPoint, radius, mask);
        foreach (HitShape shape in shapes)
        {
            if (!shape.TryGet(out Unit? unit))
                continue;
            // Distance does not weaken the force: within the radius it sets only the direction.
            Push(unit, unit.Node.Position - impactPoint, force);
            if (shape.TryGet(out RouteAgent? agent))
            {
                // An agent still following its route would steer against the push.
                agent.Velocity = Vec3.Zero;
                agent.ResetPath();
            }
        }
    }

    static void Push(Unit unit, Vec3 direction, float force)
    {
        if (Effect_DB.CloneItem("Push") is not { } effect)
            return;
        effect.duration = Define.pushTime;
        // Height is dropped and the length evened out: (3, 5, 4) with force 10 gives (6, 0, 8). As
        // the duration equals pushTime, Effect.GetPush fades it from the start.
        effect.push = direction.Flat.Normalized * force;
        unit.ApplyEffect(effect);
    }
}
