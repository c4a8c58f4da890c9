namespace Orvel;

/// <summary>One delivery of an attack. Every target gets its own copy.</summary>
public sealed class AttackInstance(Unit? srcUnit, AttackStats aStats)
{
    public Unit? srcUnit = srcUnit;
    public AttackStats aStats = aStats;
    public bool isAOE;
    public float aoeDistance;

    /// <summary>The units that its shot has hit, this one included.</summary>
    public int curShootThrough;

    /// <summary>The share of the damage that each of those leaves; 0 for no decay.</summary>
    public float decDamage;

    public AttackInstance Clone()
    {
        var copy = (AttackInstance)MemberwiseClone();
        copy.aStats = aStats.Clone();
        return copy;
    }

    /// <summary>Marks it as an area hit at that distance from the centre.</summary>
    public AttackInstance AsAreaHit(float distance)
    {
        (isAOE, aoeDistance) = (true, distance);
        return this;
    }

    public UnitPlayer? GetSrcPlayer() => srcUnit.IfExists()?.GetUnitPlayer();

    public float DecreaseDamageByThrough(float damage)
    {
        for (int i = 0; decDamage > 0 && i < curShootThrough; i++)
            damage *= decDamage;
        return damage;
    }
}
