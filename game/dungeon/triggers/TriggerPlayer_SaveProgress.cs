/*
 * Calls the hero's Save on entry, then ends like any other trigger.
 */
namespace Orvel;

public sealed class TriggerPlayer_SaveProgress : PlayerTrigger
{
    protected override string Purpose =>
        "The progress made on PlayerProgression and PlayerPerk is saved when player hit this trigger";

    protected override void ActOn(UnitPlayer hero) => hero.Save();
}
