/*
 * Clears the monster that enters, with or without the effect, and adds to the score. Unless
 * destroyedAfterTriggered is off, it serves for one monster only.
 */
namespace Orvel;

/// <summary>Removes monsters, which then leave neither drops nor experience.</summary>
public sealed class TriggerHostile_Kill : HostileTrigger
{
    public bool showDestroyEffect = true;
    public int scoreGain = 1;

    protected override string Purpose =>
        "Any hostile unit hitting this trigger will be destroyed immediately";

    protected override void ActOn(UnitAI unit)
    {
        unit.ClearUnit(showDestroyEffect);
        GameControl.GainScore(scoreGain);
    }
}
