namespace Brennlow;

public class GameMgr : SceneComponent
{
    public static GameMgr? Instance => World.Find<GameMgr>();

    public SDataDungeon? CurDungeonData => null;
    public int DieCount => 0;

    public void GotoDungeon(int step, bool rollback) { }

    public void GoDownDungeon() { }

    public void EndGame() { }

    public void RevivePlayer(bool advanced) { }
}
