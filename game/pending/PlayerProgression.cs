/*
 * Holds level and experience as open fields, the level starting at 1.
 */
namespace Orvel;

public sealed class PlayerProgression : SceneComponent
{
    public int level = 1;
    public int exp;

    public int GetCurrentLvllExp() => 0;

    public int GetCurrentLvllUpExp() => 0;

    public int GetPrevLvllUpExp() => 0;
}
