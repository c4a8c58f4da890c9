/*
 * Keeps the process that the game is in, from which IsSuspended is worked out anew at each read.
 */
namespace Brennlow;

public class GameMgr : SceneComponent
{
    public static GameMgr? Instance => World.Find<GameMgr>();

    public GameProcess CurProcess { get; set; } = GameProcess.Play;
    /// <summary>
    /// A missing player does not suspend: the pattern matches only one that exists and has
    /// destroyed set.
    /// </summary>
    public bool IsSuspended =>
        CurProcess != GameProcess.Play || GameControl.GetPlayer() is { destroyed: true };
    public SDataDungeon? CurDungeonData => null;
    public int DieCount => 0;

    public void GotoDungeon(int step, bool rollback) { }

    public void GoDownDungeon() { }

    public void EndGame() { }

    public void OnPlayerDie() { }

    public void OnPlayerRevive() { }

    public void OnPlayerLevelup() { }

    public void OnPlayerPickupItem() { }

    public void RevivePlayer(bool advanced) { }
}
