/*
 * Names the stages of a floor; None holds only until OnCreated sets Init.
 */
namespace Brennlow;

public enum GameProcess
{
    None,
    Init,
    Play,
    Pause,
    End,
}
