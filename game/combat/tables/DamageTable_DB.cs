/*
 * Holds the armor and damage types as one asset, filled from the older damage table.
 */
namespace Orvel;

public sealed class DamageTable_DB : CombatTable<DamageTable_DB>
{
    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public bool copied => copiedFromOldDB;

    protected override void TakeOlderRecords()
    {
        DamageTableDB? older = DamageTableDB.LoadDB();
        // Spread into new lists, so that adding or removing here leaves the older table's lists
        // alone; without that table both end up empty.
        armorTypeList = [.. older?.armorTypeList ?? []];
        damageTypeList = [.. older?.damageTypeList ?? []];
    }
}
