/*
 * Creates a new hero at the target, hands control to it and removes the old one. Admits turns the
 * hero away, and so keeps the trigger, if the template has no UnitPlayer or, with
 * differentTemplateOnly, if its templateID is the hero's own.
 */
namespace Orvel;

/// <summary>Replaces the hero with another.</summary>
public sealed class TriggerPlayer_PlayerSwitch : PlayerTrigger
{
    public ObjectTemplate? targetTemplate;
    public bool differentTemplateOnly;

    /// <summary>Where the new hero appears; without one, at the trigger.</summary>
    public SpatialNode? targetTransform;

    protected override string Purpose => "Hitting this trigger will teleport player to a specific location";

    public override bool UseAltTriggerEffectObj() => true;

    protected override bool Admits(UnitPlayer hero) =>
        targetTemplate?.Get<UnitPlayer>() is { } other
        && !(differentTemplateOnly && other.templateID == hero.templateID);

    protected override void ActOn(UnitPlayer hero)
    {
        SpatialNode target = targetTransform.IfExists() ?? Node;
        // The successor becomes the player before the old hero is destroyed, so GameControl isn't
        // left holding a removed one.
        if (targetTemplate?.Instantiate(target.Position, target.Rotation) is { } successor)
            GameControl.SetPlayer(successor.Require<UnitPlayer>());
        PlaceEffects(hero.Node.Position, target.Position);
        hero.Owner.Destroy();
    }
}
