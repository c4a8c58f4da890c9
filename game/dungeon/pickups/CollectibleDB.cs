/*
 * Reads the older "Collectible" table and lists the Collectible components of its templates.
 */
namespace Orvel;

public sealed class CollectibleDB : OlderTable
{
    public List<ObjectTemplate> collectibleList = [];

    public static CollectibleDB? LoadDB() => Read<CollectibleDB>("Collectible");

    public static List<Collectible> Load() => ComponentsOf<Collectible>(LoadDB()?.collectibleList);
}
