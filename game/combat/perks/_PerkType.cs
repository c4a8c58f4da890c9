/*
 * Selects the branch of PlayerPerk.Apply that carries out a bought perk.
 */
namespace Orvel;

public enum _PerkType
{
    ModifyGeneralStats,
    AddWeapon,
    ModifyWeapon,
    AddAbility,
    ModifyAbility,
    Custom,
}
