namespace Brennlow;

/// <summary>A table's rows as they are authored.</summary>
public abstract class TableAsset<TRow> : SerializedAsset
{
    public TRow[] dataInfoList = [];
}
