/*
 * Checks the skill page: reaching skills by pad, spending points by holding, locks, the preview of
 * the next level and the refund. Advance sets the hero's level and points and shows the page
 * again, and PreviewOf turns the visible detail rows into one line of text. Tests change the
 * profile or the skill table first and then read what the page displays.
 */
namespace Tests;

public sealed class SkillPanelTests : MenuTest
{
    string Selected => menu.panel_Skill!.selectedSkillName;

    [Fact]
    public void The_pad_reaches_every_skill()
    {
        // The walk snakes through the grid, down the even columns and up the odd ones. Presses at
        // an edge may visit a skill twice, which the set absorbs; both sides are sorted because a
        // set promises no order.
        HashSet<string> seen = [];
        for (int column = 0; column < 7; column++)
        {
            for (int row = 0; row < 5; row++)
            {
                seen.Add(Selected);
                game.Press(column % 2 == 0 ? Key.PadDown : Key.PadUp);
            }
            game.Press(Key.PadRight);
        }

        Assert.Equal(SystemDataMgr.Instance.PlayerSkillMgr.dataDic.Keys.Order(), seen.Order());
    }

    [Fact]
    public void Holding_spends_one_point_and_an_upgrade_waits_for_its_weapon()
    {
        Advance(level: 2, points: 3);
        // A short press selects but spends nothing, so the level is still 0 and the tab keeps its
        // mark for free points.
        Push(Key.PadDown, Key.PadA);
        Assert.Equal(("0/10", true), (Text("Details/Point"), Part("SkillTab/New").IsOn));

        // However long the hold lasts, one point goes, from 3 to 2. The next level is then refused
        // although points remain.
        game.Hold(Key.PadA, 1.5f);
        Assert.Equal(
            ("1/10", "2", false),
            (Text("Details/Point"), Text("FreePoints/Value"), IsUsable("LevelUp"))
        );
        Assert.EndsWith(" [Raise Fireball first.]", Text("Infomation"));

        // Order matters: Fireball must rise to 2 before the explosion may follow. The two
        // remaining points are used up, which puts out the mark on the tab.
        foreach (string skill in (string[])["FireBall", "FB_Explode"])
        {
            game.Click(skill);
            game.Hold("LevelUp", 0.6f);
        }
        Assert.Equal(("2", "2"), (Text("FireBall/Point"), Text("FB_Explode/Point")));
        Assert.False(Part("SkillTab/New").IsOn);
    }

    [Fact]
    public void A_skill_is_locked_until_its_level_and_sparkles_once()
    {
        Advance(level: 4, points: 1);
        game.Click("Rush");
        Assert.EndsWith(" [Requires level 5.]", Text("Infomation"));
        Assert.Equal(
            (Define.Color_DarkGlay, false),
            (Part("Rush").Image("Icon")!.Color, IsUsable("LevelUp"))
        );

        // The wait lets earlier sparkles vanish, so the count below holds just those set off by
        // the next refresh.
        game.Run(2);
        Advance(level: 5, points: 1);
        Assert.Equal((RgbaColor.White, true), (Part("Rush").Image("Icon")!.Color, IsUsable("LevelUp")));
        Assert.Equal(1, Sparkles());

        game.Run(2);
        Advance(level: 5, points: 1);
        Assert.Equal(0, Sparkles());

        static int Sparkles() =>
            World.FindAll<BackToParent>().Count(effect => effect.Owner.Name == "Sparkle");
    }

    [Fact]
    public void The_preview_shows_what_rises_and_at_the_last_level_only_what_is()
    {
        Advance(level: 30, points: 99);
        Profile.SetSkill("FireBall", 3);
        Profile.SetSkill("RingofFire", 10);
        Equip(Item(Item_Type.Wand, Grade.D1, ("FireBall", 2)));
        SDataPlayerSkill ring = Profile.GetSkillByName("RingofFire", includeEquipment: false)!;

        // A number that falls with the level is larger in the row before the last, and must not pass for an upgrade.
        SystemDataMgr.Instance.PlayerSkillMgr.Find("RingofFire", 9)!.CoolDown = ring.CoolDown + 1;
        SystemDataMgr.Instance.PlayerSkillMgr.Find("LifeUp", 1)!.MaxHP = 10;

        // The skill's own level and the wand's bonus are kept apart: 3 learned and 2 from the wand
        // read 3(2), and the arrow raises the learned part alone.
        Assert.StartsWith("Level 3(2)->[4](2), Damage ", PreviewOf("FireBall"));
        Assert.Equal("Level 0->[1], Max health 100->[110]", PreviewOf("LifeUp"));
        Assert.StartsWith($"Level 10, Damage {ring.FireDamage}, ", PreviewOf("RingofFire"));
        Assert.EndsWith($"Cooldown {ring.CoolDown:F2}", PreviewOf("RingofFire"));
        Assert.False(IsUsable("LevelUp"));
    }

    [Fact]
    public void Every_preview_has_rows_enough()
    {
        int most = SystemDataMgr.Instance.PlayerSkillMgr.dataDic.Keys.Max(skill =>
            new SkillPreview(skill, 0, 0).Stats().Count
        );

        // The lower bound of 1 keeps the test from passing when no skill yields any figures.
        Assert.InRange(most, 1, Part("SkillPage/Stats").Node.Children.Length);
    }

    /// <summary>
    /// Fireball at level 4 goes back to 1, and its 3 points join the 2 free ones to make 5.
    /// Skipping the advert leaves 4 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, "1", "5")]
    [InlineData(true, "4", "2")]
    public void A_reset_refunds_the_points_only_after_the_whole_advert(bool skip, string level, string points)
    {
        Profile.availableSkillPoint = 5;
        Profile.SetSkill("FireBall", 4);
        // Sets the free points to 2 whatever raising the skill did to them.
        Advance(level: 1, points: 2);

        Push(Key.PadY);
        game.Answer(yes: true);
        if (skip)
            game.Click("Skip");
        game.Await(() => ViewSystem.CurrentPopup is null);
        Settle();

        Assert.Equal((level, points), (Text("FireBall/Point"), Text("FreePoints/Value")));
    }

    /// <summary>
    /// Level and points are written directly, so the skill page must be asked for again to show
    /// them; the short run lets it react.
    /// </summary>
    void Advance(int level, int points)
    {
        GameControl.GetPlayer()!.Require<PlayerProgression>().level = level;
        Profile.availableSkillPoint = points;
        menu.OnClickSkill();
        game.Run(0.2f);
    }

    /// <summary>
    /// Rows that are switched off are left out, and risen values stand in brackets, as in "Level
    /// 0-&gt;[1], Max health 100-&gt;[110]".
    /// </summary>
    string PreviewOf(string skill)
    {
        game.Click(skill);
        WorldObject[] rows =
        [
            Part("Details/Level"),
            .. Part("Details/Stats").Node.Children.ToArray().Select(row => row.Owner),
        ];
        return string.Join(
            ", ",
            rows.Where(row => row.IsOn)
                .Select(row => $"{row.Label("Name")!.Text} {Bracketed(row.Label("Stat")!)}")
        );
    }
}
