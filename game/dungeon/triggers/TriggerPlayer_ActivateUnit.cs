/*
 * Enables each listed UnitAI when the hero enters, passing over entries that are empty or no
 * longer exist.
 */
namespace Orvel;

public sealed class TriggerPlayer_ActivateUnit : PlayerTrigger
{
    public List<UnitAI?> unitList = [];

    protected override string Purpose =>
        "The unit listed in unit list will become active (by enabling the UnitAI component)";

    protected override void ActOn(UnitPlayer hero) =>
        unitList.ForEach(unit => unit.IfExists()?.Enabled = true);
}
