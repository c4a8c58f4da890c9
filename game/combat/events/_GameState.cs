/*
 * Names the states that GameControl's queries compare against.
 */
namespace Orvel;

public enum _GameState
{
    /// <summary>
    /// Being value 0, this is the state a new GameControl starts in.
    /// </summary>
    Playing,
    Paused,
    GameOver,
}
