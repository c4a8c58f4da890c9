/*
 * Exercises what the menu's pages have in common: moving between tabs by key, raising a skill and
 * handling items from each device, and the figures on the record page. The base class has the menu
 * open on the skill page, and the tests read the result from the visible views, the profile and
 * the inventory.
 */
namespace Tests;

public sealed class MenuTabTests : MenuTest
{
    /// <summary>
    /// SingleOrDefault throws if two pages show at once, so reading this also checks that pages
    /// replace each other. With the menu closed it gives an empty string.
    /// </summary>
    static string OpenPage =>
        ViewSystem
            .VisibleViews()
            .SingleOrDefault(view => view.Category == "GameUI" && view.Owner.Name.EndsWith("Page"))
            ?.Name
        ?? "";

    [Fact]
    public void Tabs_wrap_round_and_the_menu_reopens_on_the_last_one()
    {
        // The tab of the page that is already open cannot be used, while the others can.
        Assert.Equal(("Skill", false, true), (OpenPage, IsUsable("SkillTab"), IsUsable("StatTab")));
        foreach (
            var (key, page) in new[]
            {
                (Key.PadL1, "Setting"),
                (Key.PadR1, "Skill"),
                (Key.Escape, "Setting"),
                (Key.Z, "Stat"),
                (Key.I, ""),
            }
        )
        {
            Push(key);
            Assert.Equal(page, OpenPage);
        }

        // The menu is closed by now, so neither the key nor the direct call may move the
        // remembered tab; one step right would reopen it on a page other than Stat.
        Push(Key.PadR1);
        menu.OnClickRight();
        menu.Show(instantAction: true);
        Assert.Equal("Stat", OpenPage);
    }

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Pad)]
    public void Each_device_alone_levels_a_skill_and_equips_and_sells_an_item(DeviceKind device)
    {
        // GetValues returns the grades in ascending order, so the first ring is the lowest and the
        // last the highest.
        ItemInfo[] rings =
        [
            .. Enum.GetValues<Grade>()
                .Where(grade => grade > Grade.D1 && grade <= Grade.S3)
                .Select(grade => Item(Item_Type.Ring, grade)),
        ];
        foreach (ItemInfo ring in rings)
            Inventory.AddItem(ring);
        Profile.availableSkillPoint = 1;
        game.Device = device;

        game.EquipItem(rings[^1]);
        game.SellItem(rings[0]);
        game.LevelUpSkill("EarthShot");
        game.CloseMenu();

        Assert.Same(rings[^1], Inventory.GetEquipedItem(EquipSlot.Slot2));
        Assert.Equal(
            (null, rings[0].GetSellPrice()),
            (Inventory.FindItemInfo(rings[0].guid), Inventory.Gold)
        );
        Assert.Equal(
            (2, ""),
            (Profile.GetSkillByName("EarthShot", includeEquipment: false)?.Level, OpenPage)
        );
    }

    [Fact]
    public void The_record_shows_the_run_and_offers_the_tutorial()
    {
        // Held gold ends at 7, but earned gold is 2147483647 + 7 = 2147483654, which no longer
        // fits an int.
        Inventory.AddGold(int.MaxValue);
        Inventory.RemoveGold(int.MaxValue);
        Inventory.AddGold(7);
        Profile.AddKillCount();
        List<string> events = [];
        ViewSystem.EventSent += events.Add;

        OpenTab("Stat");
        Push(Key.PadY);

        Assert.Equal(
            [
                "1",
                $"0 / {SystemDataMgr.Instance.PlayerMgr.Find(2)!.Exp}",
                "Hard",
                "1",
                "0",
                "7",
                "2147483654",
            ],
            "Badge Experience Difficulty Kills Deaths GoldHeld GoldEarned"
                .Split()
                .Select(line => Text($"StatPage/{line}/Value"))
        );
        Assert.Equal(["ShowTutorial"], events);
    }
}
