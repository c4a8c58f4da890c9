/*
 * Drops collectibles on or near the hero and checks what they give, how they move and when they
 * vanish. The constructor opens one small floor for each test, with six monsters held in the end
 * nest for the test that needs targets. A pickup is taken by placing it on the hero, or the hero
 * on it, and stepping the game.
 */
namespace Tests;

public sealed class PickupTests : FloorTest
{
    public PickupTests() => OpenFloor("0,2,6,6,0,0,0,6");

    /// <summary>
    /// Six units is beyond the hero's ordinary reach, so things placed here stay until a test moves
    /// them or widens that reach.
    /// </summary>
    static Vec3 Nearby => Hero.Node.Position + Vec3.Right * 6;

    /// <summary>
    /// The split may be uneven, as 5 gold in 2 coins must be, but a coin that counts holds at least
    /// 1. So 3 gold asked for as 5 coins gives 3, and no gold gives none.
    /// </summary>
    [Theory]
    [InlineData(150, 20, 20)]
    [InlineData(5, 2, 2)]
    [InlineData(3, 5, 3)]
    [InlineData(0, 3, 0)]
    public void The_coins_of_a_drop_add_up_to_its_gold(int gold, int asked, int coins)
    {
        CollectibleDropManager.DropGold(Nearby, gold, Vec3.Zero, asked, asked, 3);

        List<Collectible> dropped = World.FindAll<Collectible>();
        Assert.Equal((gold, coins), (dropped.Sum(coin => coin.gold), dropped.Count(coin => coin.gold > 0)));
    }

    [Fact]
    public void Pickups_give_their_item_experience_and_health()
    {
        // Health starts low so that the fifth of full health restored below is not cut off at the
        // maximum.
        Hero.hitPoint = 10;
        CollectibleDropManager.DropItem(Hero.Node.Position, 1, Vec3.Zero);
        CollectibleDropManager.DropExp(Hero.Node.Position, 7, Vec3.Zero);
        CollectibleDropManager.SpawnItem(Hero.Node.Position, "Clt_Health", Vec3.Zero);
        game.Step(2);

        Assert.Empty(World.FindAll<Collectible>());
        Assert.Equal((4, 7), (Player.Instance.InventoryMgr.NumOwnItems(), Hero.progress!.exp));
        Assert.Equal(10 + 0.2f * Hero.GetFullHitPoint(), Hero.hitPoint, tolerance: 0.5f);
    }

    [Fact]
    public void A_pickup_within_the_heros_reach_flies_over_after_a_second()
    {
        Hero.GainExp(Hero.progress!.GetExpToLevel(3));
        Player.Instance.SetSkill("Telekinesis", Define.MaxSkillLevel);
        // Must follow the level and the skill, since the hero's stats are worked out from them
        // here.
        Hero.UpdatePlayerStat();
        Collectible coin = CollectibleDropManager.SpawnItem(Nearby, Collectible.GoldName, Vec3.Zero)!;

        game.Run(0.9f);
        Assert.Equal(Collectible.Process.Idle, coin.CurProcess);
        game.Await(() => !coin.Owner.IsOn, seconds: 1);
    }

    [Fact]
    public void A_pickup_taken_while_blinked_off_comes_back_visible_and_expires_in_time()
    {
        ObjectTemplate template = game.Template("{ extends: Pickups/_Pickup, with: { seconds: 4.5 } }");
        WorldObject pickup = ObjectPoolManager.Spawn(template, Nearby, Quat.Identity)!;
        WorldObject body = pickup.Require<Collectible>().blinkObj!;
        // Waits for the blink to hide the body, so that the pickup is taken in just that state.
        game.Await(() => !body.IsOn, seconds: 1);
        pickup.Node.Position = Hero.Node.Position;
        game.Step();

        // Getting the same object back proves it came from the pool, so a hidden body or a partly
        // spent lifetime would show up in the checks below.
        Assert.Same(pickup, ObjectPoolManager.Spawn(template, Nearby, Quat.Identity));
        Assert.True(body.IsLive);
        game.Await(() => !pickup.IsOn, seconds: 4.6f);
    }

    /// <summary>
    /// AllHostile ignores the radius and kills all 6. AOEHostile kills only within it, so 30
    /// reaches everyone and 0 leaves all 6 alive.
    /// </summary>
    [Theory]
    [InlineData("AllHostile", 0, 0)]
    [InlineData("AOEHostile", 30, 0)]
    [InlineData("AOEHostile", 0, 6)]
    public void A_hostile_pickup_spares_no_monster_in_its_reach(string type, float radius, int survivors)
    {
        Enter(EndNest, frames: 10);
        Assert.Equal(6, Monsters.Count);

        // Least and most damage are equal, which leaves nothing to chance. The pickup lies on the
        // hero, who must survive it.
        game.Template(
                $$"""
                SphereShape:
                Collectible: { type: {{type}}, aStats: { damageMin: [999, 0, 0, 0, 0], damageMax: [999, 0, 0, 0, 0], aoeRadius: {{radius}} } }
                """
            )
            .Instantiate(Hero.Node.Position, Quat.Identity);
        game.Step(2);

        Assert.Equal((survivors, false), (Monsters.Count, Hero.destroyed));
    }

    [Fact]
    public void A_timed_spawner_keeps_to_its_limit_and_replaces_what_is_taken()
    {
        game.Template(
                """
                CollectibleSpawner:
                  { startDelay: 0, spawnCD: 0.1, maxItemCount: 2, spawnItemList: { item: Pickups/Clt_Energy, chance: 1, cooldown: 0 } }
                """
            )
            .Instantiate(Nearby, Quat.Identity);
        // Three seconds at one item per 0.1 s would allow far more than two, so it is the limit
        // that holds the number down.
        game.Run(3);
        Collectible first = World.FindAll<Collectible>()[0];
        first.Node.Position = Hero.Node.Position;
        game.Run(3);

        Assert.Equal((2, false), (World.FindAll<Collectible>().Count, first.Exists()));
    }
}
