namespace Orvel;

/// <summary>The scene's drop service: what monsters and chests leave behind comes from its spawner.</summary>
[RunOrder(GameMgr.Order)]
public sealed class CollectibleDropManager : SceneComponent
{
    /// <summary>How far below the average a coin's first share may lie.</summary>
    const int CoinSpread = 10;

    static CollectibleDropManager? instance;

    CollectibleSpawner? spawner;

    static CollectibleSpawner? Spawner => instance.IfExists()?.spawner;

    /// <summary>Perhaps drops something where a unit died.</summary>
    public static void UnitDestroyed(Vec3 position) => Spawner?.SpawnItem(position);

    public static Collectible? SpawnItem(Vec3 position, string name, Vec3 forward) =>
        Spawner?.SpawnItem(position, name, forward);

    /// <param name="radius">The side of the square over which the coins are scattered.</param>
    public static void DropGold(
        Vec3 position,
        int gold,
        Vec3 forward,
        int fewestCoins,
        int mostCoins,
        float radius
    )
    {
        if (Spawner is null)
            return;

        foreach (int amount in SplitIntoCoins(gold, Rng.Game.Range(Math.Max(fewestCoins, 1), mostCoins + 1)))
        {
            var scatter = new Vec3(Rng.Game.Value() - 0.5f, 0, Rng.Game.Value() - 0.5f);
            Drop(position + scatter * radius, Collectible.GoldName, forward, "fail to spawn gold")?.gold =
                amount;
        }
    }

    public static void DropExp(Vec3 position, int amount, Vec3 forward) =>
        Drop(position, Collectible.ExpName, forward, "fail to spawn exp")?.exp = amount;

    /// <summary>Drops items of the floor's grade.</summary>
    public static void DropItem(Vec3 position, int count, Vec3 forward)
    {
        if (Spawner is null || GameMgr.Instance?.CurDungeonData is not { } row)
            return;

        for (int i = 0; i < count; i++)
            Drop(position, Collectible.ItemName, forward, "fail to spawn item")?.dropItemGrade =
                row.DropGrade;
    }

    protected override void OnCreated()
    {
        instance = this;
        spawner = Get<CollectibleSpawner>();
        spawner?.spawnUponStart = false;
    }

    static Collectible? Drop(Vec3 position, string name, Vec3 forward, string failure)
    {
        Collectible? pickup = SpawnItem(position, name, forward);
        if (pickup is null)
            Log.Warning(failure);
        return pickup;
    }

    /// <summary>Uneven amounts that add up to the gold.</summary>
    static List<int> SplitIntoCoins(int gold, int mostCoins)
    {
        int average = gold / mostCoins;
        List<int> coins = [];
        while (coins.Count < mostCoins && gold > 0)
        {
            coins.Add(Rng.Game.Range(Math.Max(average - CoinSpread, 1), average + 1));
            gold -= coins[^1];
        }

        for (int i = 0; gold > 0; i = (i + 1) % coins.Count)
        {
            if (Rng.Game.Chance(0.5f))
            {
                coins[i]++;
                gold--;
            }
        }
        return coins;
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
