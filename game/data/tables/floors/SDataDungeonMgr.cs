/*
 * Indexes the floor rows by number and remembers the highest. Find gives null for a floor without
 * a row, which SlotInspection uses to reject a slot.
 */
namespace Brennlow;

public sealed class SDataDungeonMgr : TableMgr<ComSDataDungeon>
{
    public Dictionary<int, SDataDungeon> dataDic { get; } = [];
    public int topFloor { get; private set; }

    public override bool AddData(ComSDataDungeon asset)
    {
        dataDic.Clear();
        foreach (SDataDungeon row in asset.dataInfoList)
        {
            // On a repeated floor the first row stays, and the rows after it are not read.
            if (!dataDic.TryAdd(row.Floor, row))
                return Refuse(" contain same floor " + row.Floor);
            topFloor = Math.Max(topFloor, row.Floor);
        }
        return true;
    }

    public SDataDungeon? Find(int floor) => dataDic.GetValueOrDefault(floor);

    public int GetTopFloor() => topFloor;
}
