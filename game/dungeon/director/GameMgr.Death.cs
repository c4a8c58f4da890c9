/*
 * Handles the hero's death and return. OnPlayerDie counts the death and schedules ShowPlayerDie,
 * which brings up the death screen or replays the floor. RevivePlayer revives the hero, and
 * OnPlayerRevive ends the death music and tells the screens.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const int RevivesPerFloor = 2;
    const float ShowDeathDelay = 1.5f;

    int dieCount;

    /// <summary>The hero's deaths since this scene opened.</summary>
    public int DieCount => dieCount;

    public void OnPlayerDie()
    {
        // While the delayed call is pending, a repeated report must not count the same death
        // twice.
        if (IsScheduled(nameof(ShowPlayerDie)))
            return;

        PlayBGM(deadBGM);
        ClearBuff();
        dieCount++;
        Player.Instance.OnPlayerDie();
        Schedule(ShowPlayerDie, ShowDeathDelay);
    }

    public void RevivePlayer(bool advanced)
    {
        if (Hero is not { } hero)
            return;
        if (!hero.destroyed)
        {
            Log.Error("player is not dead");
            return;
        }

        hero.Revive(advanced);
        ViewSystem.SendEvent("PlayerRevive");
    }

    public void OnPlayerRevive()
    {
        StopBGM(deadBGM);
        Screens?.OnPlayerRevive();
    }

    void ShowPlayerDie()
    {
        // Deaths 1 and 2 bring up the screen; the third makes dieCount 3, which is above 2, and
        // replays the floor.
        if (dieCount > RevivesPerFloor)
            GotoDungeon(0, rollback: true);
        else
            Screens?.OnPlayerDie();
    }
}
