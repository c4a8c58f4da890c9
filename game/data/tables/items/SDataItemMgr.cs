/*
 * Groups the item rows by grade, then finds the one for a type within its grade.
 */
namespace Brennlow;

public sealed class SDataItemMgr : TableMgr<ComSDataItem>
{
    public Dictionary<Grade, List<SDataItem>> dataDic { get; } = [];

    public override bool AddData(ComSDataItem asset)
    {
        dataDic.Clear();
        foreach (SDataItem row in asset.dataInfoList)
        {
            // Several rows may share a grade. Rows compare by reference, so only the same row
            // object met again is refused.
            if (!TryAppend(dataDic, row.Grade, row))
                return Refuse(" contain same grade " + row.Grade);
        }
        return true;
    }

    public List<SDataItem>? Find(Grade grade) => dataDic.GetValueOrDefault(grade);

    /// <summary>
    /// Takes the first row of that type in table order. A missing grade is logged, a missing type
    /// is not, and both give null.
    /// </summary>
    public SDataItem? Find(Grade grade, Item_Type type)
    {
        List<SDataItem>? rows = Find(grade);
        if (rows is null)
            Log.Error("cant find skill grade " + grade);
        return rows?.Find(row => row.Type == type);
    }

    /// <summary>Item rows load nothing of their own, so there is nothing to release.</summary>
    public void Clear() => Destroy();
}
