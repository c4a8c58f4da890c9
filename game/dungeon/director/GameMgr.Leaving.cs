/*
 * Takes the hero out of the floor: up, down, into the ending or home. The usual way is EndDungeon
 * for the results, EndResult for the shop or the ending, and GotoDungeon after the shop.
 * GotoDungeon and ClearAll both call Resume and EndPlay, then move the profile and show a
 * farewell; in a test game they stop after EndPlay.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const float TeleportDistanceFromExit = 10;

    /// <summary>The hero has walked into the open exit.</summary>
    public void EndDungeon()
    {
        // A dead hero, or a floor that is not in play, gets no result screen.
        if (IsSuspended)
            return;

        ClearBuff();
        AchievementMgr.OnEndDungeon(Player.Instance.curFloor);
        ViewSystem.SendEvent("ShowResult");
    }

    /// <summary>The result screen is done: the shop follows, or the ending after the top floor.</summary>
    public void EndResult()
    {
        if (!GameCore.IsInitialized)
            Log.Warning("start from init");
        else if (Player.Instance.curFloor == SystemDataMgr.Instance.DungeonMgr.GetTopFloor())
            ClearAll();
        else
        {
            PlayBGM(shopBGM);
            ViewSystem.SendEvent("ShowShop");
        }
    }

    /// <param name="offset">How many floors up; 0 plays this one again.</param>
    /// <param name="rollback">Whether all that happened since the last save is forgotten.</param>
    public void GotoDungeon(int offset, bool rollback)
    {
        if (curProcess == GameProcess.End)
            return;

        // Resume must come before EndPlay: it acts only from Init or Pause, so once End is set a
        // paused clock would stay at 0.
        Resume();
        // By default the farewell music has the shop's priority, 1200, and only a higher one
        // interrupts, so the shop's track has to go first.
        StopBGM(shopBGM);
        EndPlay();
        Log.Info($"GotoDungeon {offset}");
        if (!GameCore.IsInitialized)
            return;

        Player.Instance.GotoDungeon(offset, rollback);
        // A living hero who goes up or replays the floor counts as a success; an offset of -1 or a
        // dead hero gives the other farewell.
        ShowFarewell(success: !IsHeroDead && offset >= 0, "ClearDungeon");
    }

    public void GoDownDungeon()
    {
        ClearBuff();
        GotoDungeon(-1, rollback: true);
    }

    public void EndGame()
    {
        Resume();
        Scenes.Load(SceneIndex.Home);
    }

    public void TeleportToExit()
    {
        if (Hero is not { destroyed: false } hero || World.Find<Exit>() is not { IsOpened: true } exit)
            return;

        Vec3 forward = exit.Node.Forward;
        // Stepping back against the exit's forward, then looking along it, leaves the hero facing
        // the exit from 10 units away.
        Vec3 landing = Utils.GetGroundContact(exit.Node.Position - forward * TeleportDistanceFromExit);
        hero.PlaceAt(landing);
        hero.Node.Rotation = Quat.LookAlong(forward);
        hero.Teleport(fadein: true);
        CameraControl.instance.IfExists()?.Reset();
    }

    protected void EndPlay()
    {
        Hero?.EndDungeon();
        // Nothing leads out of End, since Resume and Pause both refuse it, so units stay
        // suspended.
        curProcess = GameProcess.End;
    }

    static void ClearBuff() => Player.Instance.InventoryMgr.ClearBuff();

    void ClearAll()
    {
        Resume();
        EndPlay();
        Log.Info("GotoEnding");
        if (!GameCore.IsInitialized)
            return;

        Player profile = Player.Instance;
        profile.GotoDungeon(0, rollback: true);
        if (profile.curDifficulty is Difficulty.Normal or Difficulty.Hard)
            SaveMgr.SaveEnableHard();
        SaveMgr.SaveJustClear(profile.curDifficulty);
        ShowFarewell(success: true, "ClearAll");
    }

    void ShowFarewell(bool success, string uiEvent)
    {
        if (Screens is not { } screens)
            return;

        screens.OnGotoDungeon(success);
        PlayBGM(success ? successBGM : failBGM);
        ViewSystem.SendEvent(uiEvent);
    }
}
