/*
 * Takes static calls for drops at a position, none of which returns a result or keeps state.
 */
namespace Orvel;

public static class CollectibleDropManager
{
    public static void UnitDestroyed(Vec3 position) { }

    public static void DropGold(Vec3 position, int gold, Vec3 forward, int fewest, int most, float radius) { }

    public static void DropItem(Vec3 position, int count, Vec3 forward) { }
}
