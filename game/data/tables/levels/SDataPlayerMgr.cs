/*
 * Indexes the player rows by level and tracks the highest level seen, rejecting a table that gives
 * one level twice.
 */
namespace Brennlow;

public sealed class SDataPlayerMgr : TableMgr<ComSDataPlayer>
{
    public Dictionary<int, SDataPlayer> dataDic { get; } = [];
    /// <summary>
    /// Starts at 1, so an empty table still yields a usable level.
    /// </summary>
    public int MaxLevel { get; private set; } = 1;

    public override bool AddData(ComSDataPlayer asset)
    {
        dataDic.Clear();
        foreach (SDataPlayer row in asset.dataInfoList)
        {
            if (!dataDic.TryAdd(row.Level, row))
                return Refuse(" contain same level " + row.Level);
            MaxLevel = Math.Max(MaxLevel, row.Level);
        }
        return true;
    }

    public SDataPlayer? Find(int level) => dataDic.GetValueOrDefault(level);
}
