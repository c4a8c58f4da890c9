/*
 * Moves the hero to the target, and lets nobody fire it while the target is missing.
 */
namespace Orvel;

public sealed class TriggerPlayer_Teleport : PlayerTrigger
{
    public SpatialNode? targetTransform;

    protected override string Purpose => "Hitting this trigger will teleport player to a specific location";

    public override bool UseAltTriggerEffectObj() => true;

    protected override bool Admits(UnitPlayer hero) => targetTransform.Exists();

    protected override void ActOn(UnitPlayer hero)
    {
        Vec3 arrival = (targetTransform ?? Node).Position;
        // Must precede the move, while the hero's position is still the point of departure.
        PlaceEffects(hero.Node.Position, arrival);
        hero.PlaceAt(arrival);
    }
}
