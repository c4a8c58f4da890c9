/*
 * Tracks the floor's nests and chests and reacts to their end. StartDungeon fills both lists; each
 * death goes through StrikeOff, and the one that empties a list schedules the toast and the event
 * for that goal. Opening the exit depends on a nest's isEnd, not on the lists.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const float OpenExitDelay = 0.5f;
    const float GoalToastDelay = 1;

    // Each is dropped once it has run empty, so that its goal is announced only once.
    List<Mother>? mothers;
    List<Chest>? chests;

    /// <summary>
    /// Raised a second after the last listed nest has died, whatever other monsters remain.
    /// </summary>
    public event Action? OnKillAllMonsters;
    public event Action? OnFindAllChests;

    /// <summary>A nest has started its fight.</summary>
    public virtual void OnMotherAttack()
    {
        PlayBGM(motherBGM);
        // Puts the countdown out of reach, so that no bats are due during the fight; OnMotherDie
        // restores it.
        spawnBatDuration = Define.BigValue;
    }

    public void OnMotherDie(Mother mother)
    {
        if (mother.isEnd)
            Schedule(OpenExit, OpenExitDelay);
        if (StrikeOff(ref mothers, mother))
            Schedule(ToastAllMotherDie, GoalToastDelay);

        spawnBatDuration = spawnBatDelay;
        StopBGM(motherBGM);
    }

    public void OnChestDie(Chest chest)
    {
        if (StrikeOff(ref chests, chest))
            Schedule(ToastAllChestDie, GoalToastDelay);
    }

    /// <summary>Says whether that was the last one.</summary>
    static bool StrikeOff<T>(ref List<T>? left, T done)
    {
        left?.Remove(done);
        // Null takes this way out too, so a goal not yet set up or already announced gives false.
        // With two chests listed, the first call returns false and the second true.
        if (left is not [])
            return false;

        left = null;
        return true;
    }

    void OpenExit()
    {
        if (World.Find<Exit>() is { } exit)
            exit.OpenDoor();
        else
            Log.Error("no exit");
    }

    void ToastAllMotherDie()
    {
        ToastMessageMgr.Instance?.AddToast(Localizer.Translate("Toast_KillAllMonsters"));
        OnKillAllMonsters?.Invoke();
    }

    void ToastAllChestDie()
    {
        ToastMessageMgr.Instance?.AddToast(Localizer.Translate("Toast_FindAllChests"));
        OnFindAllChests?.Invoke();
    }
}
