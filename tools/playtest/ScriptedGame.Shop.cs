namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>Boots straight into play on a floor, as a saved run that is past its tutorial and its gift.</summary>
    public void StageFloor(int floor = 1, Difficulty difficulty = Difficulty.Normal)
    {
        Open("Boot");
        Player run = Player.Instance;
        run.Init();
        run.NewGame(4, Character.Wizard, difficulty, slot: 0);
        run.curFloor = floor;
        run.Save();
        SaveMgr.SaveTutorial();
        SaveMgr.GiftReceived();
        OptionMgr.Init();

        Open(SystemDataMgr.Instance.DungeonMgr.Find(floor)!.SceneName);
        RunUntil(() => GameMgr.Instance?.CurProcess == GameProcess.Play, seconds: 10);
    }

    public void LeaveResult() => Use("Buttons/Done", "B");

    /// <summary>Takes the shop's selected offer; an advertisement that it needs is then on the screen.</summary>
    public void BuySelectedOffer()
    {
        Use("Buy");
        Answer(yes: true);
    }

    /// <summary>From the shop to the first frame of the next floor or, for a fallen hero, of the same one.</summary>
    public void LeaveShop()
    {
        Use("Leave", "B");
        Answer(yes: true);
        AwaitFloor();
    }
}
