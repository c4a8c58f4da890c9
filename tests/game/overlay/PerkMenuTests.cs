/*
 * Checks the perk menu and its tabs: buying, prerequisites, level limits, lists and the generated
 * grid. Most tests prepare the hero's perks or currency first, then swap in an overlay with the
 * tab they need and open the menu with its key. They click by name and compare the labels with the
 * currency that is left. The hero has to be prepared before the menu opens, so that the tab is
 * built from the changed data.
 */
namespace Tests;

public sealed class PerkMenuTests : ArenaTest
{
    [Fact]
    public void A_bought_perk_changes_the_stats_and_opens_the_one_below_it()
    {
        Hero.GainPerkCurrency(3);
        game.Press(Key.C);
        game.Click("Flurry");
        AwaitText("Require: Stride");
        // This purchase must be refused, as Stride is still missing. The currency shows it: 3 - 1
        // = 2 after Stride, with nothing taken for Flurry.
        game.Click("Purchase");
        game.Click("Stride");
        AwaitText("Cost: 1");
        game.Click("Purchase");
        AwaitText("0.0/sec\n8.0/sec\n\nx1.0\nx1.0\nx1.0\nx1.2\n");
        Assert.Superset(new HashSet<string> { "Purchased", "Currency: 2" }, Texts().ToHashSet());

        game.Click("Flurry");
        game.Click("Purchase");
        Assert.True(Hero.perk!.IsPerkPurchased(26));
    }

    [Theory]
    [InlineData(20, "3/3", 6)]
    [InlineData(24, "0", 9)]
    [InlineData(25, "0", 9)]
    public void The_unlock_button_keeps_to_limits_levels_and_prerequisites(int perk, string count, int left)
    {
        Hero.GainPerkCurrency(9);
        OpenWith("RepeatableList", $"Training: {{ UIPerkTabList: {{ perkIDList: [99, {perk}] }} }}");
        // Perk 20 can be bought three times, so the fourth click is refused and 9 - 3 = 6 remain.
        // The other two perks refuse every click and leave all 9. Perk 99 gets no item, which
        // Single below relies on.
        for (int i = 0; i < 4; i++)
            game.Click("ButtonUnlock");
        Assert.Equal(count, World.Find<UIPerkTabList>()!.itemList.Single().labelAlt!.Text);
        Assert.Equal(left, Hero.GetPerkCurrency());
    }

    [Fact]
    public void The_level_list_marks_what_a_level_has_brought()
    {
        Hero.progress!.stats.perkUnlockingAtLevelList =
        [
            new(2) { perkIDList = [20, 99, 21] },
            new(5) { perkIDList = [22] },
        ];
        // The hero goes from level 1 to 2, which covers the first entry but not the one for level
        // 5. Of the four listed perks, 99 gets no line.
        Hero.progress._LevelUp();
        OpenWith("LevelList");
        var list = World.Find<UIPerkTabListDisplay>()!;
        Assert.Equal(
            ["- Unlocked", "- Unlocked", "- Unlocked at level 5"],
            list.itemList.Select(item => item.labelAlt!.Text)
        );
        Assert.Equal(170, list.contentRect!.Size.Y);
    }

    [Fact]
    public void A_copied_grid_has_an_item_for_each_perk_that_it_does_not_leave_out()
    {
        // Leaves perks from 20 up. The tab then leaves out 21, so seven cells remain.
        Hero.perk!.perkList.RemoveAll(perk => perk.ID < 20);
        OpenWith(
            "Item",
            """
            Tree: {
              UIPerkTab: { manualSetup: false, unAvaiPerkIDList: 21, perkItemList: Cell, layoutGroup: Grid },
              children: { Grid: { UiRect: {}, GridLayout: { columns: 3, cellSize: 50, spacing: 10, padding: 4 }, children: { Cell: { extends: UI/Overlay/Perks/_Perk } } } } }
            """
        );
        var grid = World.Find<UIPerkTab>()!;
        Assert.Equal([20, 22, 23, 24, 25, 26, 27], grid.perkItemList.Select(item => item.perkID));
        // Seven cells in three columns make three rows, and 3 × (50 + 10) + 4 = 184.
        Assert.Equal(184, grid.layoutGroup!.Rect.Size.Y);
    }

    [Theory]
    [InlineData("LevelList")]
    [InlineData("RepeatableList")]
    [InlineData("Item")]
    [InlineData("None")]
    public void Without_perks_a_tab_is_empty(string tab)
    {
        Hero.perk!.perkList.Clear();
        OpenWith(tab, "Tree: { UIPerkTab: { manualSetup: false } }");
        Assert.Contains("lvl-1", Texts());
        // The second lookup runs if the first finds nothing, so this passes only when neither
        // button can be reached.
        Assert.Null(game.PointOf("ButtonUnlock") ?? game.PointOf("Vigour"));
        // A tab with no such list at all counts as empty too.
        Assert.Empty(World.Find<PerkListTab>()?.itemList ?? []);
    }

    /// <summary>
    /// Swaps the overlay before the menu opens, then waits out the fade so that clicks land. The
    /// changes are entries for the children of Box, and an empty string adds none.
    /// </summary>
    void OpenWith(string tab, string changes = "")
    {
        game.SwapOverlay(
            $$"""
            with: { perkTab: {{tab}} }
            children: { PerkMenu: { children: { Box: { children: { {{changes}} } } } } }
            """
        );
        game.Press(Key.C);
        game.Run(0.5f);
    }
}
