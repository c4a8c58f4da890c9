/*
 * Creates pickups in two ways that share the rows of spawnItemList and their cooldowns. The timer
 * calls the random SpawnItem, which is held back by a limit on living pickups and by a chance that
 * grows with each miss; other code may call it too. The named SpawnItem ignores both and takes the
 * first ready row of that name. Both finish in Launch, which slides the pickup away and starts the
 * row's cooldown.
 */
namespace Orvel;

/// <summary>Makes pickups, by name when asked or at random on a timer.</summary>
public sealed class CollectibleSpawner : SceneComponent
{
    const int CoinsPooled = 60;
    const int OthersPooled = 10;
    const float SlideSeconds = 0.5f;
    const float NamedSlideDistance = 3;
    const float NamedSlideSpread = 45;
    const float RandomSlideDistance = 2;

    public bool spawnUponStart = true;
    public VashkArea? spawnArea;
    public float startDelay = 5;
    public float spawnCD = 10;
    public int maxItemCount = 1;
    public float spawnChance = 0.2f;

    /// <summary>What each miss in a row adds to the chance.</summary>
    public float failModifier = 0.1f;

    public List<CollectibleSpawnInfo> spawnItemList = [];

    /// <summary>
    /// Holds only what the timer made. ItemTriggeredCallback takes a pickup out when it is switched
    /// off, which makes room for the next.
    /// </summary>
    readonly List<Collectible> existingItemList = [];
    bool spawnStarted;
    int failCount;

    public void StartSpawn()
    {
        // A second call must not start a second timer beside the first.
        if (spawnStarted)
            return;

        spawnStarted = true;
        StartRoutine(SpawnOnTimer());
    }

    /// <summary>Perhaps one of its pickups, drawn by their chances.</summary>
    public Collectible? SpawnItem(Vec3 position)
    {
        // Being full returns before the roll, so it does not count as a miss.
        if (existingItemList.Count >= maxItemCount)
            return null;
        // With the default values, three misses in a row raise the chance from 0.2 to 0.5. A roll
        // that passes resets the count, even if no row is then available.
        if (Rng.Game.Value() > spawnChance + failModifier * failCount)
        {
            failCount++;
            return null;
        }

        failCount = 0;
        // Each row that is off cooldown rolls by itself, and one is picked from those that pass. A
        // row with a chance of 1 is therefore a candidate each time, yet can lose the pick.
        List<CollectibleSpawnInfo> candidates = spawnItemList.FindAll(row =>
            row is { item: not null, currentCD: <= 0 } && Rng.Game.Value() <= row.chance
        );
        if (candidates is [] || Rng.Game.Pick(candidates) is not { item: { } template } chosen)
            return null;

        WorldObject pickup = template.Instantiate(position, Quat.Identity);
        return Launch(pickup, chosen, Rng.Game.OnCircle().OnGround * RandomSlideDistance);
    }

    /// <summary>The pickup of that name, sliding roughly along <paramref name="forward"/> unless that is zero.</summary>
    public Collectible? SpawnItem(Vec3 position, string name, Vec3 forward)
    {
        foreach (CollectibleSpawnInfo row in spawnItemList)
        {
            if (row.ItemName != name || row.currentCD > 0)
                continue;
            // If the pool yields nothing, a later row of the same name may still serve.
            if (ObjectPoolManager.Spawn(row.item, position, Quat.Identity) is not { } pickup)
                continue;

            // Turns by up to 45 degrees either way. Normalizing makes the slide 3 units long,
            // however long forward is.
            Vec3 direction = Quat.FromYaw(Rng.Game.Range(-NamedSlideSpread, NamedSlideSpread)) * forward;
            return Launch(pickup, row, direction.Flat.Normalized * NamedSlideDistance);
        }
        return null;
    }

    public void ItemTriggeredCallback(Collectible item) => existingItemList.Remove(item);

    protected override void OnCreated() => spawnArea ??= Owner.GetOrAdd<VashkArea>();

    protected override void OnFirstFrame()
    {
        // Must come before the pooling below, which relies on each row having an item.
        spawnItemList.RemoveAll(row => row.item is null);
        foreach (CollectibleSpawnInfo row in spawnItemList)
            ObjectPoolManager.New(
                row.item!,
                row.ItemName == Collectible.GoldName ? CoinsPooled : OthersPooled
            );
        // Read only now, so another component can still turn it off during creation, as
        // CollectibleDropManager does.
        if (spawnUponStart)
            StartSpawn();
    }

    protected override void OnFrame()
    {
        // Runs on below 0; a row is ready at 0 or less.
        foreach (CollectibleSpawnInfo row in spawnItemList)
            row.currentCD -= Clock.FrameTime;
    }

    static Collectible? Launch(WorldObject pickup, CollectibleSpawnInfo row, Vec3 slide)
    {
        ValueAnimator.MoveTo(pickup.Node, pickup.Node.Position + slide, SlideSeconds);
        // With a cooldown above 0, a second request in the same frame finds this row not ready,
        // which matters for drops of several coins.
        row.currentCD = row.cooldown;
        return pickup.Get<Collectible>();
    }

    IEnumerator SpawnOnTimer()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            if (SpawnItem(spawnArea?.GetPosition() ?? Node.Position) is { } pickup)
            {
                pickup.SetTriggerCallback(ItemTriggeredCallback);
                existingItemList.Add(pickup);
            }
            yield return Wait.Seconds(spawnCD);
        }
    }
}
