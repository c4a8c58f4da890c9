/*
 * Reads ability records in their older form; each Load asks for the asset again, and a missing one
 * gives an empty list.
 */
namespace Orvel;

public sealed class AbilityDB : OlderTable
{
    public List<Ability> abilityList = [];

    public static AbilityDB? LoadDB() => Read<AbilityDB>("Ability");

    public static List<Ability> Load() => LoadDB()?.abilityList ?? [];

    public static List<Ability> LoadClone() => Load().ConvertAll(ability => ability.Clone());

    public static Ability? CloneItem(int ID) => Load().WithID(ID)?.Clone();
}
