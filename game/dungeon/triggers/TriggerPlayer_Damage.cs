/*
 * Hits the hero on entry with an attack built from damageMin and damageMax.
 */
namespace Orvel;

public sealed class TriggerPlayer_Damage : PlayerTrigger
{
    /// <summary>Of each of the five elements.</summary>
    public int damageMin = 1,
        damageMax = 1;

    protected override string Purpose => "Hitting this trigger will damage player";

    protected override void ActOn(UnitPlayer hero)
    {
        var stats = AttackStats.OfEveryElement(damageMin);
        // OfEveryElement is given the minimum alone, so the maximum is written over each element
        // here.
        Array.Fill(stats.damageMax, damageMax);
        hero.ApplyAttack(new AttackInstance(null, stats));
    }
}
