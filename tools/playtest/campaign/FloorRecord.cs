namespace Playtest;

/// <summary>How one floor went, over all attempts at it.</summary>
public sealed class FloorRecord(int floor)
{
    float lastHitPoints;

    public int Floor => floor;

    /// <summary>From the arrival to the next one, with menus and shop.</summary>
    public double Minutes { get; private set; }

    public float BossSeconds { get; private set; }

    /// <summary>The damage taken, in whole bars of hit points.</summary>
    public float Wounds { get; private set; }

    public int Deaths { get; set; }
    public int Spent { get; set; }
    public int Kills { get; private set; }
    public int Level { get; private set; }
    public int Experience { get; private set; }
    public int Found { get; private set; }
    public int Gold { get; private set; }
    public float HitPoints { get; private set; }

    /// <summary>The middle one of the three equipped items' grades.</summary>
    public Grade Grade { get; private set; }

    public void Tick(float seconds)
    {
        Minutes += seconds / 60;
        if (GameControl.GetPlayer().IfExists() is not { } hero || Clock.TimeScale == 0)
        {
            lastHitPoints = 0;
            return;
        }

        Wounds += MathF.Max(lastHitPoints - hero.hitPoint, 0) / hero.GetFullHitPoint();
        lastHitPoints = hero.hitPoint;
        if (UnitTracker.GetAllUnitList().Exists(IsFightingBoss))
            BossSeconds += seconds;
    }

    /// <summary>Takes down the result, while it is on the screen.</summary>
    public void Close()
    {
        Player run = Player.Instance;
        (Kills, Level, Experience) = (run.CurKillCount, run.GetLevel(), run.CurGainExp);
        (Found, Gold) = (run.CurGainGold, run.InventoryMgr.Gold);
        HitPoints = GameControl.GetPlayer()?.GetFullHitPoint() ?? 0;
        Grade = run
            .InventoryMgr.GetEquipedItems()
            .Select(item => item?.grade ?? Grade.None)
            .Order()
            .ElementAt(1);
    }

    public override string ToString() =>
        $"floor {Floor, 3}: {Minutes, 4:0.0} min, {Deaths} deaths, level {Level, 3}, {Kills, 3} kills, "
        + $"{Experience, 5} exp, {Wounds:0.00} bars of {HitPoints:0} lost, gold +{Found} = {Gold}, {Grade}"
        + (BossSeconds > 0 ? $", boss {BossSeconds:0} s" : "");

    static bool IsFightingBoss(Unit unit) =>
        unit is UnitAI { monsterType: UnitAI.Monster_Type.Boss } boss && boss.hitPoint < boss.hitPointFull;
}
