/*
 * Holds the older damage table, whose two lists DamageTable_DB copies into its own.
 */
namespace Orvel;

public sealed class DamageTableDB : OlderTable
{
    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public static DamageTableDB? LoadDB() => Read<DamageTableDB>("DamageTable");
}
