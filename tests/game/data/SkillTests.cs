/*
 * Checks learning, resetting, equipping and previewing skills against a small table written by the
 * constructor. The tables must be on disk before StartRun boots the game and loads them. Tests
 * then change the shared Profile and compare its skills as text, or ask the table directly for a
 * row or a comparison.
 */
namespace Tests;

public class SkillTests : ProfileTest
{
    public SkillTests()
    {
        // Small tables of their own, so that balancing the real ones changes nothing here.
        game.Write(
            "Tables/SystemData.yaml",
            """
            ComSDataTemplateList:
              dungeonTable: { dataInfoList: Tables/Floors.csv }
              playerTable: { dataInfoList: Tables/Levels.csv }
              itemTable: { dataInfoList: [Tables/Items/Wands.csv, Tables/Items/Necklaces.csv, Tables/Items/Rings.csv] }
              playerSkillTable: { dataInfoList: Tables/Test.csv }
            """
        );
        game.Write(
            "Tables/Test.csv",
            """
            Name,Level,Type,Previous,RequireLevel,FireDamage,Need_MP,Range,ProjectileNum,ShootObject
            FireBall,1,Main,,0,10,10,5.5,3,Test
            FireBall,2,Main,,0,15,10,5.5,3,
            FireBall,3,Main,,0,20,12,5.5,3,
            FireBall,9,Main,,0,50,12,5.5,3,
            FireBall,10,Main,,0,50,12,6.5,3,
            FB_Ember,1,Sub,FireBall,0,,1,,,
            FB_Ember,2,Sub,FireBall,0,,2,,,
            FB_Charge,1,Sub,FireBall,0,,20,,,
            FB_Emit,1,Sub,FireBall,5,,,,,
            FrostJet,1,Main,,0,,,,,
            EarthShot,1,Main,,0,,,,,
            LightningBeam,1,Main,,0,,,,,
            """
        );
        // The ShootObject column says only Test; the file for it lies in a folder named after the
        // skill. The level 1 row of FireBall alone has one.
        game.Write("PlayerSkill/FireBall/Test.yaml", "ObjectDestructor:");
        StartRun();
    }

    static SDataPlayerSkillMgr Table => SystemDataMgr.Instance.PlayerSkillMgr;

    /// <summary>
    /// Writes name and level in the order of the dictionary, so the expected strings also pin down
    /// where a changed skill ends up.
    /// </summary>
    static string Levels(bool withItems) =>
        string.Join(' ', Profile.GetSkills(withItems).Values.Select(row => row.Name + row.Level));

    [Fact]
    public void A_level_costs_one_point_and_a_reset_gives_all_of_them_back()
    {
        Assert.Equal(0, Profile.availableSkillPoint);
        Assert.False(Profile.UpgradeSkill("FireBall"));

        Profile.availableSkillPoint = 5;
        string[] wishes = ["FireBall", "FireBall", "FB_Ember", "FB_Emit", "FrostJet"];
        // FireBall rises to 3 and FB_Ember is learned, which takes three of the five points.
        // FB_Emit is refused because of its RequireLevel of 5, and FrostJet because the table has
        // no level 2 for it; a refusal costs nothing.
        Assert.Equal([true, true, true, false, false], wishes.Select(Profile.UpgradeSkill).ToArray());
        Assert.Equal(2, Profile.availableSkillPoint);
        Assert.Equal("FrostJet1 EarthShot1 LightningBeam1 FireBall3 FB_Ember1", Levels(withItems: false));

        // Returns the 3 spent points to the 2 left over, and drops FB_Ember while the four main
        // skills go back to level 1.
        Profile.ResetAllSkills();
        Assert.Equal(5, Profile.availableSkillPoint);
        Assert.Equal("FireBall1 FrostJet1 EarthShot1 LightningBeam1", Levels(withItems: false));
    }

    [Fact]
    public void Equipped_points_add_to_learned_levels_but_an_upgrade_needs_its_weapon_learned()
    {
        // FireBall is learned at 1 and gets 1 more from the wand, giving 2. The two sub skills are
        // not learned at all and stand on the wand's points alone.
        Equip(Item(Item_Type.Wand, Grade.B1, ("FB_Ember", 2), ("FireBall", 1), ("FB_Charge", 1)));

        Assert.Equal(
            "FireBall2 FrostJet1 EarthShot1 LightningBeam1 FB_Ember2 FB_Charge1",
            Levels(withItems: true)
        );
        // The 10 is Need_MP of FireBall level 2, and whole-number division makes the expected cost
        // 5.
        Assert.Equal(10 / 3 + 2, Profile.GetSkill_NeedMP("FireBall"));

        Profile.RemoveSkill("FireBall");
        // The wand still gives FireBall one point, but without the learned weapon its sub skills
        // no longer count.
        Assert.Equal("FrostJet1 EarthShot1 LightningBeam1 FireBall1", Levels(withItems: true));
        Assert.False(Profile.IsAvailableSkill("FB_Ember"));
    }

    [Fact]
    public void A_row_holds_its_projectile_from_first_use_until_it_is_forgotten()
    {
        SDataPlayerSkill row = Table.Find("FireBall", 1)!;
        Assert.Null(row.GetShootObjectTemplate());
        // Fetching the skill through the profile is what loads the projectile; the same row gave
        // null just before.
        ObjectTemplate shot = Profile.GetSkillByName("FireBall", true)!.GetShootObjectTemplate()!;
        ObjectPoolManager.New(shot);

        Profile.RemoveSkill("FireBall");

        Assert.Null(row.GetShootObjectTemplate());
        // Forgetting the skill also marks the projectile's pool, which then ends at a later
        // return.
        Assert.True(ObjectPoolManager.GetPool(shot)?.markDelete);
    }

    /// <summary>
    /// The left side is the row for learned plus equipped, so 1 and 1 show level 2 against 3.
    /// Columns with equal values are left out. Level 3 has no row 4 and so shows an empty next
    /// level, while 10 is compared with row 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Level >1, FireDamage >10, Need_MP >10, Range >5.5, ProjectileNum >3")]
    [InlineData(1, 1, "Level 2>3, FireDamage 15>20, Need_MP 10>12")]
    [InlineData(10, 0, "Level 10>9, Range 6.5>5.5")]
    [InlineData(3, 0, "Level 3>")]
    public void The_preview_lists_what_changes(int learned, int equipped, string expected) =>
        Assert.Equal(
            expected,
            string.Join(
                ", ",
                Table
                    .GetCompareInfo("FireBall", learned, equipped)
                    .Select(entry => $"{entry.Key} {entry.Value.cur}>{entry.Value.next}")
            )
        );

    [Fact]
    public void Preview_pairs_add_up_in_the_kind_of_the_left_one()
    {
        // A null side counts as nothing: null and 2 give 2, while 5 and 3 give 8.
        Assert.Equal(
            new(2, 8),
            new SDataPlayerSkillMgr.CompareInfo(null, 5) + new SDataPlayerSkillMgr.CompareInfo(2, 3)
        );
        Assert.Equal(
            new(1f, 4f),
            new SDataPlayerSkillMgr.CompareInfo(1f, 1.5f) + new SDataPlayerSkillMgr.CompareInfo(null, 2.5f)
        );
    }
}
