namespace Orvel;

/// <summary>A line to be defended: each monster that reaches it costs the hero.</summary>
public sealed class TriggerHostile_DamagePlayer : HostileTrigger
{
    public int hitPointLost = 1;
    public int scoreLost = 1;
    public bool destroyUnit = true;

    protected override string Purpose => "Hostile unit hitting this trigger will damage player hit point";

    protected override void ActOn(UnitAI unit)
    {
        if (destroyUnit)
            unit.ClearUnit();
        GameControl.GetPlayer()?.GainHitPoint(-hitPointLost);
        GameControl.GainScore(-scoreLost);
    }
}
