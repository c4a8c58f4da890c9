namespace Brennlow;

public sealed partial class SceneSetter
{
    const float TriggerHeight = 5;

    /// <summary>Tiles by which a nest's trigger is smaller than its room, so that no door shuts on the hero.</summary>
    static readonly Vec3 triggerMargin = new(1, 0, 1);

    /// <summary>The same in a floor of one room, where the hero must start outside it.</summary>
    static readonly Vec3 oneRoomTriggerMargin = new(4, 0, 0.5f);

    public WorldObject? motherParent;
    public ObjectTemplate? mother;

    void PlaceNests(FloorPlan model, SDataDungeon row, LayoutCell start, LayoutCell end)
    {
        if (motherParent is null || mother is null)
            return;

        List<Mother> nests = [];
        foreach (LayoutCell room in model.Rooms.Where(room => room != start || start == end))
        {
            WorldObject placed = mother.Instantiate(model.CenterOf(room), Quat.Identity, motherParent.Node);
            placed.Node.LocalScale = Vec3.One;
            if (placed.TryGet(out Mother? nest))
            {
                nest.SetDoors(DoorsOf(room));
                if (room == end)
                    nest.isEnd = nest.CloseDoor = true;
                nests.Add(nest);
            }
            if (placed.TryGet(out BoxShape? trigger))
                FitTrigger(trigger, room, model);
        }
        if (model.Cells.Count < 2)
            return;

        LockRooms(nests, Rng.Game.Range(row.MinCloseRoom, row.MaxCloseRoom + 1));
        foreach (Mother nest in nests)
            nest.NumMonster = nest.CloseDoor ? row.NumMonsterCloseRoom : row.NumMonsterOpenRoom;
    }

    static void FitTrigger(BoxShape trigger, LayoutCell room, FloorPlan model)
    {
        Vec3 margin = model.Cells.Count == 1 ? oneRoomTriggerMargin : triggerMargin;
        trigger.IsTrigger = true;
        trigger.Size = (room.Bounds.Size - margin + Vec3.Up * TriggerHeight) * model.GridCellSize;
    }

    /// <summary>Circles the nests, flipping a coin for each. One that is locked twice counts twice.</summary>
    static void LockRooms(List<Mother> nests, int count)
    {
        nests.Shuffle();
        if (nests.TrueForAll(nest => nest.isEnd))
            return;

        for (int i = 0; count > 0; i = (i + 1) % nests.Count)
        {
            if (!nests[i].isEnd && Rng.Game.Chance(0.5f))
            {
                nests[i].CloseDoor = true;
                count--;
            }
        }
    }
}
