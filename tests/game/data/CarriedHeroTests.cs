/*
 * Follows the hero's experience, hit points and gold into the profile and on to the slot file,
 * through leaving a floor, rolling back, doubling experience and shopping. The constructor sets up
 * a small level table, a run and a hero, and each test then acts on the profile and reads the slot
 * back from disk. Several tests also compare the fallback file with the slot as it was before,
 * which shows that a single commit was made.
 */
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>What the profile takes from the hero and hands back. No frame runs, so the hero needs no weapons.</summary>
public class CarriedHeroTests : ProfileTest
{
    readonly UnitPlayer hero;

    public CarriedHeroTests()
    {
        // Exp is the span to pass from the level before, not a running total: level 2 takes 100,
        // level 3 another 150. So 175 experience is level 2 with 75 of 150. The table is written
        // before the run starts.
        game.Write("Tables/Levels.csv", "Level,Exp\n1,0\n2,100\n3,150\n4,200");
        StartRun();
        game.Spawn("GameControl:");
        hero = game.Spawn(
                "{ UnitPlayer: { hitPointFull: 100, hitPoint: 100 }, PlayerProgression: { loadStatsFromDB: false } }"
            )
            .Require<UnitPlayer>();
        GameControl.SetPlayer(hero);
        Profile.StartDungeon();
    }

    static int Stored(string key) => (int)SlotOnDisk[key]!;

    [Fact]
    public void Experience_is_shown_against_the_span_of_its_level()
    {
        hero.GainExp(175);

        Assert.Equal((2, "75 / 150"), (Profile.GetLevel(), Profile.GetExp()));
    }

    /// <summary>
    /// The floor stays between 1 and 100, so a step down from 1 or up from 100 leaves it where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(1, -1, 1)]
    [InlineData(100, 1, 100)]
    public void Leaving_a_floor_saves_the_hero_and_the_next_floor_in_one_commit(int from, int step, int to)
    {
        Profile.curFloor = from;
        hero.GainExp(120);
        hero.hitPoint = 42;
        JsonNode before = SlotOnDisk;

        Profile.GotoDungeon(step, rollback: false);

        Assert.Equal(
            (to, 2, 120, 42),
            (Stored("curFloor"), Stored("startLevel"), Stored("startExp"), Stored("curHitPoint"))
        );
        // The fallback holds the slot as it was before the latest commit. Had the hero and the
        // floor been saved one after the other, it would hold the half-saved state instead.
        Assert.True(JsonNode.DeepEquals(before, FallbackOnDisk));
    }

    [Fact]
    public void A_rollback_gives_up_the_floors_gains_but_not_its_deaths()
    {
        hero.GainExp(120);
        Profile.GainGold(50);
        Equip(new ItemInfo(Grade.D1, Item_Type.Wand, isDefault: false));
        Profile.OnPlayerDie();

        Profile.GotoDungeon(0, rollback: true);

        Assert.Equal(
            (1, 0, 0, 0f),
            (Profile.startLevel, Profile.availableSkillPoint, Inventory.Gold, SaveMgr.LoadHitPoint())
        );
        // The wand picked up on the floor is gone and the default one is worn again, but the death
        // still counts.
        Assert.Equal((true, 1), (Inventory.GetEquipedItem(EquipSlot.Slot0)?.isDefault, Profile.DeathCount));
    }

    [Fact]
    public void Doubled_experience_is_saved_with_its_skill_points_spent_or_not()
    {
        hero.GainExp(130);
        Profile.UpgradeSkill("FireBall");

        Profile.DoubleExp();

        // Doubling 130 gives 260, past the 250 that level 3 needs. Level 2 gave the point already
        // spent on the skill, so the one left over is from level 3.
        Assert.Equal((3, 260, 1), (Stored("startLevel"), Stored("startExp"), Stored("availableSkillPoint")));
        Assert.Equal((2, 0), ((int)SlotOnDisk["skills"]!["FireBall"]!, Profile.CurGainExp));
    }

    [Fact]
    public void A_bought_level_or_heal_is_saved_in_one_commit_with_the_gold()
    {
        Inventory.AddGold(2600);
        // Gold and hit points are saved before the snapshot, so the purchase is the only
        // difference between it and the new slot.
        SaveMgr.SaveHitPoint(hero.hitPoint = 30);
        JsonNode before = SlotOnDisk;
        new SI_Recover().Buy(null);
        Assert.Equal((100f, 0, 2500), (hero.hitPoint, Stored("curHitPoint"), Stored("gold")));
        Assert.True(JsonNode.DeepEquals(before, FallbackOnDisk));

        before = SlotOnDisk;
        new SI_LevelUp().Buy(null);
        Assert.Equal((2, 1, 0), (Stored("startLevel"), Stored("availableSkillPoint"), Stored("gold")));
        Assert.True(JsonNode.DeepEquals(before, FallbackOnDisk));
    }

    /// <summary>
    /// The second case, deeper and with half the life gone, adds the level and the heal to the
    /// offers. Their weight brings the total from 9 to 11, which lowers the share of items.
    /// </summary>
    [Theory]
    [InlineData(10, 100, "SI_Buff SI_Item", 5 / 9f)]
    [InlineData(30, 50, "SI_Buff SI_Item SI_LevelUp SI_Recover", 5 / 11f)]
    public void The_shop_draws_by_weight_among_what_the_hero_can_use(
        int floor,
        float hitPoint,
        string kinds,
        float itemShare
    )
    {
        const int Draws = 1000;
        (Profile.curFloor, hero.hitPoint) = (floor, hitPoint);

        ShopItem[] drawn = [.. Enumerable.Range(0, Draws).Select(_ => ShopItemMgr.DrawFromCatalogue()!)];

        Assert.Equal(kinds, string.Join(' ', drawn.Select(offer => offer.GetType().Name).Distinct().Order()));
        // At 1000 draws the share strays by about 0.016 as a standard deviation, so the tolerance
        // is some three times that.
        Assert.Equal(itemShare, drawn.OfType<SI_Item>().Count() / (float)Draws, tolerance: 0.05f);
    }
}
