namespace Orvel;

public enum _AbilityType
{
    AOE,
    AOESelf,

    /// <summary>Hits every hostile unit.</summary>
    All,

    /// <summary>Hits the player, which is how shields and boons arrive.</summary>
    Self,
    Shoot,
    Movement,

    /// <summary>Only its launch object acts.</summary>
    Custom,
}
