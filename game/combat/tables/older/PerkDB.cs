/*
 * Reads perk records in their older form; Perk_DB fills its list with clones of them.
 */
namespace Orvel;

public sealed class PerkDB : OlderTable
{
    public List<Perk> perkList = [];

    public static PerkDB? LoadDB() => Read<PerkDB>("Perk");

    public static List<Perk> Load() => LoadDB()?.perkList ?? [];

    public static List<Perk> LoadClone() => Load().ConvertAll(perk => perk.Clone());
}
