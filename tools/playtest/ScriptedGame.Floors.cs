using Brennlow;

namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>Boots and begins a new run on Normal, without any screen, the tutorial and the gift included.</summary>
    public void StartRun()
    {
        GameCore core = new WorldObject(nameof(GameCore)).Add<GameCore>();
        core.systemDataTemplate = Assets.Require<ObjectTemplate>(SystemDataMgr.TemplatePath);
        core.Init();
        Player.Instance.Init();
        Player.Instance.NewGame(points: 4, Character.Wizard, Difficulty.Normal, slot: 0);
        SaveMgr.SaveTutorial();
        SaveMgr.GiftReceived();
    }

    /// <summary>Moves the run to a floor and opens that floor's scene.</summary>
    public void OpenFloor(int floor)
    {
        Player.Instance.curFloor = floor;
        Open(
            SystemDataMgr.Instance.DungeonMgr.Find(floor)?.SceneName
                ?? throw new ArgumentOutOfRangeException(nameof(floor))
        );
    }
}
