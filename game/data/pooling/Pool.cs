namespace Brennlow;

/// <summary>The instances of one template.</summary>
public sealed class Pool
{
    public const int cap = 1000;

    readonly ObjectPoolManager manager;

    /// <summary>Oldest first.</summary>
    readonly Queue<WorldObject> inactiveList = [];

    readonly HashSet<WorldObject> activeList = [];
    int wantedCount;
    bool filling;

    internal Pool(WorldObject template, ObjectPoolManager manager) =>
        (this.template, this.manager) = (template, manager);

    public WorldObject template { get; }

    /// <summary>The next return ends the pool, unless a hand-out comes first.</summary>
    public bool markDelete { get; internal set; }

    public int ActiveCount => activeList.Count;

    public int GetTotalObjectCount() => inactiveList.Count + activeList.Count;

    public WorldObject Spawn(Vec3 position, Quat rotation)
    {
        WorldObject? instance = TakeFree();
        if (instance is null)
        {
            Log.Warning($"the pool of {template.Name} had to create an instance");
            instance = manager.CreateUnborn(this);
        }

        // The books come first: the instance's callbacks may come back to this pool.
        activeList.Add(instance);
        markDelete = false;
        manager.RemoveUnspawnList(instance);

        instance.Node.SetPose(position, rotation);
        instance.Node.SetParent(null);
        instance.IsOn = true;
        return instance;
    }

    /// <summary>Takes an instance back, and says whether it is this pool's.</summary>
    public bool Unspawn(WorldObject instance)
    {
        if (!activeList.Contains(instance))
            return manager.OwnerOf(instance) == this;

        if (!instance.Exists())
        {
            Log.Info("Unspawn NullReferenceException: obj unspecified " + template.Name);
            return false;
        }

        activeList.Remove(instance);
        instance.IsOn = false;
        instance.Node.SetParent(manager.Node);
        inactiveList.Enqueue(instance);
        return true;
    }

    /// <summary>Creates instances until there are that many; none at all for a count above the cap.</summary>
    public void MatchObjectCount(int count)
    {
        if (count > cap)
            return;

        // A template that pools itself asks again from inside the loop below, and so only raises its aim.
        wantedCount = filling ? Math.Max(wantedCount, count) : count;
        if (filling)
            return;

        filling = true;
        try
        {
            for (int made = GetTotalObjectCount(); made < wantedCount; made++)
                PreCreate();
        }
        finally
        {
            filling = false;
        }
        activeList.EnsureCapacity(GetTotalObjectCount());
    }

    /// <summary>Destroys every instance, free or handed out.</summary>
    public void Clear()
    {
        foreach (WorldObject instance in inactiveList.Concat(activeList))
        {
            manager.Disown(instance);
            instance.Destroy();
        }
        inactiveList.Clear();
        activeList.Clear();
    }

    internal bool IsHandedOut(WorldObject instance) => activeList.Contains(instance);

    void PreCreate()
    {
        WorldObject instance = manager.CreateUnborn(this);
        activeList.Add(instance);

        // It is on for a moment, and whatever it shows or sounds as it appears must not land in a room.
        instance.Node.Position = ObjectPoolManager.OutOfSight;
        instance.Node.SetParent(null);
        Unspawn(instance);
        manager.RemoveUnspawnList(instance);
    }

    WorldObject? TakeFree()
    {
        while (inactiveList.TryDequeue(out WorldObject? instance))
        {
            if (instance.Exists())
                return instance;
            manager.Disown(instance);
        }
        return null;
    }
}
