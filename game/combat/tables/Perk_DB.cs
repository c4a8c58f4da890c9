/*
 * Serves perk records from the held table; Load exposes the table's own list, LoadClone a list of
 * copies.
 */
namespace Orvel;

public sealed class Perk_DB : CombatTable<Perk_DB>
{
    public List<Perk> perkList = [];

    public static List<Perk> Load() => Init()?.perkList ?? [];

    public static List<Perk> LoadClone() => Load().ConvertAll(perk => perk.Clone());

    protected override void TakeOlderRecords() => perkList = PerkDB.LoadClone();
}
