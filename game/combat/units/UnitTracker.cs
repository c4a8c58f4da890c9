namespace Orvel;

/// <summary>The hostile units that are alive and switched on.</summary>
public static class UnitTracker
{
    static List<Unit> allUnitList = [];

    public static void AddUnit(Unit unit)
    {
        if (!allUnitList.Contains(unit))
            allUnitList.Add(unit);
    }

    public static void RemoveUnit(Unit unit) => allUnitList.Remove(unit);

    public static int GetUnitCount() => allUnitList.Count;

    /// <summary>The list itself: copy it before a loop that can kill.</summary>
    public static List<Unit> GetAllUnitList() => allUnitList;

    public static void ScanForUnit() =>
        allUnitList = [
            .. World
                .FindAll<UnitAI>()
                .Where(unit => !unit.destroyed && unit.Owner.Layer != Vashk.GetLayerPlayer()),
        ];

    [ClearedAtShutdown]
    public static void Clear() => allUnitList = [];
}
