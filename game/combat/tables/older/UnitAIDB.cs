/*
 * Lists AI units as templates in the older form; Load fetches the UnitAI of each.
 */
namespace Orvel;

public sealed class UnitAIDB : OlderTable
{
    public List<ObjectTemplate> unitList = [];

    public static UnitAIDB? LoadDB() => Read<UnitAIDB>("UnitAI");

    public static List<UnitAI> Load() => ComponentsOf<UnitAI>(LoadDB()?.unitList);
}
