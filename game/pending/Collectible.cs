/*
 * Carries an integer ID on a scene object, open to every writer.
 */
namespace Orvel;

public sealed class Collectible : SceneComponent
{
    public int ID;
}
