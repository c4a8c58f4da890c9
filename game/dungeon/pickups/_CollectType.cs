namespace Orvel;

/// <summary>Whom a pickup acts on.</summary>
public enum _CollectType
{
    Self,
    AOEHostile,
    AllHostile,
    Ability,
}
