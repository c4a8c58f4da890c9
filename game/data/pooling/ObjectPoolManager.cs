using System.Diagnostics.CodeAnalysis;

namespace Brennlow;

/// <summary>
/// Hands out ready instances of templates and takes them back, in constant time and without allocating. A
/// template is an asset or an object of the scene. Pools last as long as their scene.
/// </summary>
public sealed partial class ObjectPoolManager : SceneComponent
{
    static ObjectPoolManager? instance;

    readonly OrderedDictionary<WorldObject, Pool> poolList = [];
    readonly Dictionary<WorldObject, Pool> owners = [];

    /// <summary>Switched off, so that a new instance can be put on the books before its callbacks run.</summary>
    SpatialNode Nursery => field ??= new WorldObject("Nursery", Node) { IsOn = false }.Node;

    /// <summary>The scene's manager, made if there is none.</summary>
    static ObjectPoolManager Current
    {
        get
        {
            if (instance is null)
                Init();
            return instance;
        }
    }

    [MemberNotNull(nameof(instance))]
    public static void Init()
    {
        instance ??= new WorldObject(nameof(ObjectPoolManager)).Add<ObjectPoolManager>();
        CreateWarmupCamera();
    }

    /// <summary>Creates instances until the template's pool holds that many, and gives the pool's id.</summary>
    public static int New(ObjectTemplate template, int count = 1) => New(template.Root, count);

    public static int New(Entity template, int count = 1)
    {
        ObjectPoolManager manager = Current;
        manager.Fill(template.Owner, count);
        return manager.GetPoolID(template);
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static WorldObject? Spawn(ObjectTemplate? template, float activeDuration = 0) =>
        Spawn(template?.Root, activeDuration);

    [return: NotNullIfNotNull(nameof(template))]
    public static WorldObject? Spawn(Entity? template, float activeDuration = 0) =>
        Spawn(template, Vec3.Zero, Quat.Identity, activeDuration);

    [return: NotNullIfNotNull(nameof(template))]
    public static WorldObject? Spawn(
        ObjectTemplate? template,
        Vec3 position,
        Quat rotation,
        float activeDuration = 0
    ) => Spawn(template?.Root, position, rotation, activeDuration);

    /// <param name="activeDuration">Above 0, the seconds of game time after which it goes back by itself.</param>
    [return: NotNullIfNotNull(nameof(template))]
    public static WorldObject? Spawn(Entity? template, Vec3 position, Quat rotation, float activeDuration = 0)
    {
        if (template is null)
        {
            Log.Info("NullReferenceException: obj unspecified");
            return null;
        }

        Pool pool = GetPool(template) ?? Current.Fill(template.Owner, 1);
        WorldObject spawned = pool.Spawn(position, rotation);
        if (activeDuration > 0 && pool.IsHandedOut(spawned))
            Current.AddUnspawnList(spawned, activeDuration);
        return spawned;
    }

    /// <summary>Returns an instance to its pool. An object that no pool owns is destroyed.</summary>
    public static void Unspawn(Entity spawned) => instance?.TakeBack(spawned.Owner);

    /// <summary>Returns an instance after seconds of game time, in place of any return that is pending.</summary>
    public static void Unspawn(Entity spawned, float delay) => Current.AddUnspawnList(spawned.Owner, delay);

    /// <summary>Marks a template's pool to end at the next return into it.</summary>
    public static void Delete(ObjectTemplate template) => Delete(template.Root);

    public static void Delete(Entity template) => GetPool(template)?.markDelete = true;

    public static void RemovePool(ObjectTemplate template) => RemovePool(template.Root);

    public static void RemovePool(Entity template)
    {
        if (instance is null)
            return;
        if (instance.poolList.Remove(template.Owner, out Pool? pool))
            pool.Clear();
        else
            Log.Warning("Cant find Pool name " + template.Owner.Name);
    }

    public static Pool? GetPool(ObjectTemplate template) => GetPool(template.Root);

    public static Pool? GetPool(Entity template) => instance?.poolList.GetValueOrDefault(template.Owner);

    /// <summary>The parent of all free instances.</summary>
    public static SpatialNode GetOPMNode() => Current.Node;

    public static void ClearAll()
    {
        if (instance is null)
            return;
        foreach (Pool pool in instance.poolList.Values)
            pool.Clear();
        instance.poolList.Clear();
        instance.unSpawnList.Clear();
    }

    public int GetPoolID(Entity template) => poolList.IndexOf(template.Owner);

    internal WorldObject CreateUnborn(Pool pool)
    {
        WorldObject unborn = pool.template.Instantiate(Nursery);
        owners[unborn] = pool;
        return unborn;
    }

    internal Pool? OwnerOf(WorldObject spawned) => owners.GetValueOrDefault(spawned);

    internal void Disown(WorldObject spawned) => owners.Remove(spawned);

    protected override void OnCreated()
    {
        instance ??= this;
        Node.KeepsChildOrder = false;
    }

    protected override void OnRemoved()
    {
        Log.Info("ObjectPoolManager OnDestroy");
        if (instance != this)
            return;
        ClearAll();
        instance = null;
    }

    Pool Fill(WorldObject template, int count)
    {
        if (!poolList.TryGetValue(template, out Pool? pool))
            poolList[template] = pool = new Pool(template, this);
        pool.MatchObjectCount(count);
        return pool;
    }

    void TakeBack(WorldObject spawned)
    {
        RemoveUnspawnList(spawned);
        if (OwnerOf(spawned) is not { } pool || !pool.Unspawn(spawned))
            spawned.Destroy();
        else if (pool.markDelete && GetPool(pool.template) == pool)
            RemovePool(pool.template);
    }
}
