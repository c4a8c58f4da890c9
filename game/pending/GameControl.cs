/*
 * Looks the player up in the world at each call, so callers must allow for null.
 */
namespace Orvel;

public sealed class GameControl : SceneComponent
{
    public static UnitPlayer? GetPlayer() => World.Find<UnitPlayer>();
}
