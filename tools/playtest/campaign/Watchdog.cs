/*
 * Compares a snapshot of kills, nests, chests and boss life with the one from the call before, and
 * adds up the time for which nothing differs. Check has to be called throughout an attempt with
 * the seconds gone by since its last call. It throws a StuckException that names the hero's place,
 * the goal and the monsters left.
 */
namespace Playtest;

/// <summary>Ends a run in which nothing has been achieved for a long while.</summary>
public sealed class Watchdog
{
    const float Patience = 120;

    /// <summary>Summoners can keep the kills coming for ever.</summary>
    const float LongestAttempt = 30 * 60;

    (int Kills, int Nests, int Chests, int BossLife) achieved;
    float idle;
    float total;

    public void Check(float seconds, Explorer explorer)
    {
        var now = (Player.Instance.CurKillCount, Count<Mother>(), Count<Chest>(), BossLife());
        // Any difference counts as progress, even a rise: 119 idle seconds and then one opened
        // chest start again from 0.
        idle = now == achieved ? idle + seconds : 0;
        achieved = now;
        // Nothing resets this sum, so an instance serves for one attempt only.
        total += seconds;
        if (idle < Patience && total < LongestAttempt)
            return;

        IEnumerable<string> monsters = UnitTracker
            .GetAllUnitList()
            .Select(unit => $"{unit.Owner.Name} at {unit.Node.Position:0.0} with {unit.hitPoint:0}");
        throw new StuckException(
            $"no progress at {GameControl.GetPlayer()?.Node.Position:0.0}, bound for {explorer}; "
                + $"monsters: {string.Join(", ", monsters)}"
        );
    }

    static int Count<T>()
        where T : SceneComponent
    {
        int count = 0;
        foreach (T _ in World.Each<T>())
            count++;
        return count;
    }

    /// <summary>
    /// Each boss's life is cut to a whole number before adding, so a drop from 80.9 to 80.2 does
    /// not show as progress.
    /// </summary>
    static int BossLife() =>
        UnitTracker
            .GetAllUnitList()
            .Sum(unit => unit is UnitAI { monsterType: UnitAI.Monster_Type.Boss } ? (int)unit.hitPoint : 0);
}
