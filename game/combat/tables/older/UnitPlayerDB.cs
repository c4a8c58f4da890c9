/*
 * Lists player units as templates in the older form; Load fetches the UnitPlayer of each.
 */
namespace Orvel;

public sealed class UnitPlayerDB : OlderTable
{
    public List<ObjectTemplate> unitList = [];

    public static UnitPlayerDB? LoadDB() => Read<UnitPlayerDB>("UnitPlayer");

    public static List<UnitPlayer> Load() => ComponentsOf<UnitPlayer>(LoadDB()?.unitList);
}
