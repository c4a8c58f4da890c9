namespace Brennlow;

/// <summary>Looks up the rows of one table.</summary>
public abstract class TableMgr<TAsset>
    where TAsset : SerializedAsset
{
    public bool Initialize(TAsset? asset)
    {
        if (asset is null)
            return Refuse(" not found " + typeof(TAsset).Name);
        return AddData(asset) || Refuse(" fail to AddData ");
    }

    /// <summary>Replaces the rows with the asset's, and stops at the first that is there twice.</summary>
    public abstract bool AddData(TAsset asset);

    /// <summary>Releases whatever the rows have loaded.</summary>
    public virtual void Destroy() { }

    protected static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    /// <summary>Appends a row to the list of its key, unless that very row is in it.</summary>
    protected static bool TryAppend<TKey, TRow>(IDictionary<TKey, List<TRow>> lists, TKey key, TRow row)
    {
        lists.TryAdd(key, []);
        if (lists[key].Contains(row))
            return false;
        lists[key].Add(row);
        return true;
    }
}
