namespace Orvel;

/// <summary>
/// The numbers of one attack. Content gives an element's damage by its name, as one number or as a range:
/// <c>{ fire: 5, physical: [8, 12], impactForce: 6 }</c>.
/// </summary>
public sealed class AttackStats : ISelfReading
{
    public int[] damageType = [0, 1, 2, 3, 4];
    public float[] damageMin = new float[Define.MaxElement];
    public float[] damageMax = new float[Define.MaxElement];

    public float aoeRadius;
    public bool diminishingAOE = true;
    public float critChance;
    public float critMultiplier = 1.5f;
    public float impactForce;
    public float explosionRadius;
    public float explosionForce;
    public int effectID = -1;

    /// <summary>Where <see cref="Init"/> found <see cref="effectID"/> in the effect table.</summary>
    [Transient]
    public int effectIdx = -1;

    /// <summary>Stands in for the table's effect.</summary>
    public Effect? customEffect;

    public Effect? CustomEffect
    {
        get => customEffect;
        set => customEffect = value;
    }

    /// <summary>An attack with the same damage in every element.</summary>
    public static AttackStats OfEveryElement(float damage)
    {
        var stats = new AttackStats();
        Array.Fill(stats.damageMin, damage);
        Array.Fill(stats.damageMax, damage);
        return stats;
    }

    public void Init() => effectIdx = effectID < 0 ? -1 : Effect_DB.GetEffectIndex(effectID);

    public AttackStats Clone()
    {
        var copy = (AttackStats)MemberwiseClone();
        copy.damageType = [.. damageType];
        copy.damageMin = [.. damageMin];
        copy.damageMax = [.. damageMax];
        copy.customEffect = customEffect?.Clone();
        return copy;
    }

    /// <summary>Makes the attack carry this very effect, with whatever numbers it has been given.</summary>
    public void Carry(Effect effect)
    {
        (effectID, customEffect) = (effect.ID, effect);
        Init();
    }

    /// <summary>The first of the elements with the highest damage.</summary>
    public int GetStrongType()
    {
        int strongest = 0;
        for (int i = 1; i < Define.MaxElement; i++)
        {
            if (damageMax[i] > MathF.Max(damageMax[strongest], 0))
                strongest = i;
        }
        return strongest;
    }

    /// <summary>Multiplies the numbers in place.</summary>
    public AttackStats Scale(float damage, float chance = 1, float multiplier = 1, float area = 1)
    {
        for (int i = 0; i < Define.MaxElement; i++)
        {
            damageMin[i] *= damage;
            damageMax[i] *= damage;
        }
        critChance *= chance;
        critMultiplier *= multiplier;
        aoeRadius *= area;
        return this;
    }

    public void ModifyValueToLevelMultiplier(int attackerLevel, int targetLevel)
    {
        int lead = attackerLevel - targetLevel;
        int sign = lead > 0 ? 1 : -1;
        Scale(MathF.Pow(1 + 0.05f * sign, Math.Abs(lead)), MathF.Pow(1 + 0.1f * sign, Math.Abs(lead)));
    }

    void ISelfReading.Read(ContentNode node, ContentReader reader)
    {
        string[] elements = Array.ConvertAll(Enum.GetNames<Element_Type>(), name => name.ToLowerInvariant());
        reader.ReadMembers(this, node.Map.Without(elements));
        for (int i = 0; i < elements.Length; i++)
        {
            if (node.Map[elements[i]] is { } written && reader.Read<float[]>(written) is [_, ..] range)
                (damageMin[i], damageMax[i]) = (range[0], range[^1]);
        }
    }
}
