/*
 * Shares loaded assets by path and counts who holds them. A first load puts an ObjectRef with one
 * reference into the pool, and later loads of that path add one. UnloadObject takes one back and
 * drops the entry once none is left, while UnloadAll empties the pool whatever the counts say.
 */
namespace Brennlow;

/// <summary>Assets by path, counted per load. Whoever loads through it releases through it.</summary>
public static class ResourcesMgr
{
    static readonly OrderedDictionary<string, ObjectRef> objectPool = [];

    public static Asset? LoadObject(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        // A failed load is not pooled, so the next request for that path tries again.
        if (objectPool.TryGetValue(path, out ObjectRef? cached))
        {
            cached.AddRef();
            return cached.GetObject();
        }

        Asset? asset = Assets.Load(path);
        if (asset is null)
            Log.Error("fail to load resources " + path);
        else
            objectPool[path] = new ObjectRef(asset);
        return asset;
    }

    public static ObjectTemplate? LoadObjectTemplate(string? path) => LoadObject(path) as ObjectTemplate;

    public static SpriteAtlas? LoadSpriteAtlas(string? path) => LoadObject(path) as SpriteAtlas;

    /// <summary>
    /// Finds the entry by the asset itself, not its path. Null matches nothing, since pooled
    /// entries hold an asset until they are removed.
    /// </summary>
    public static void UnloadObject(Asset? asset)
    {
        foreach (var (path, entry) in objectPool)
        {
            if (entry.GetObject() != asset)
                continue;
            // Loaded twice, an asset has count 2: the first call leaves 1 and keeps the entry, the
            // second reaches 0 and removes it. Returning at once ends the loop before it steps on
            // through a changed dictionary.
            if (entry.Destroy(force: false))
                objectPool.Remove(path);
            return;
        }
    }

    public static void UnloadAll()
    {
        foreach (var (path, entry) in objectPool)
        {
            if (entry.Destroy(force: false))
                continue;
            Log.Info("fail to destroy force destroy " + path);
            entry.Destroy(force: true);
        }
        // The pool lets go of its entries before the sweep for unused assets.
        objectPool.Clear();
        Unload();
    }

    /// <summary>Frees every asset that nothing uses.</summary>
    public static void Unload()
    {
        Assets.UnloadUnused();
        GC.Collect();
    }

    [ClearedAtShutdown]
    static void Clear() => objectPool.Clear();

    public sealed class ObjectRef(Asset asset)
    {
        Asset? obj = asset;
        int refCount = 1;

        public void AddRef() => refCount++;

        public void RemoveRef() => refCount--;

        public int GetRef() => refCount;

        public Asset? GetObject() => obj;

        /// <summary>Gives up one reference, and says whether the asset was released.</summary>
        public bool Destroy(bool force)
        {
            RemoveRef();
            if (refCount > 0 && !force)
                return false;

            // A template is only forgotten: its copies may still be in the scene.
            if (obj is not (null or ObjectTemplate))
                Assets.Unload(obj);
            obj = null;
            return true;
        }
    }
}
