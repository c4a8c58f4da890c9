/*
 * Passes itself to each registered callback when the hero enters, before Triggered may destroy it.
 */
namespace Orvel;

public sealed class TriggerPlayer_Objective : PlayerTrigger
{
    protected override string Purpose =>
        "It's to be act as one of the criteria for a the objective tracker component";

    protected override void ActOn(UnitPlayer hero) => triggerCallbackList.ForEach(callback => callback(this));
}
