namespace Orvel;

/// <summary>The index into every five-slot array of an attack.</summary>
public enum Element_Type
{
    Earth,
    Fire,
    Frost,
    Lightning,
    Physical,
}
