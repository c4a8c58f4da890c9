/*
 * Tests the wand list of the inventory page: its order, equipping, selecting and selling. The
 * constructor runs before each test, fills the inventory, opens the tab and puts the focus into
 * the grid, so each test starts with the same five wands. Listed shows what the grid holds and
 * Inventory what the player owns; a sale must change both alike. Selling takes a held button,
 * followed by Settle where the sold cells still have to collapse.
 */
namespace Tests;

public sealed class InventoryPanelTests : MenuTest
{
    /// <summary>
    /// Seconds to hold the sell button, enough to complete its long click.
    /// </summary>
    const float SellingHold = 0.6f;

    readonly ItemInfo worn;
    readonly ItemInfo dear;
    readonly ItemInfo cheap;
    readonly ItemInfo middling;
    readonly ItemInfo poor;
    readonly ScrollViewEx grid;

    public InventoryPanelTests()
    {
        // Taken before the other wands are added: it is the one the hero starts with.
        worn = Inventory.GetEquipedItem(EquipSlot.Slot0)!;
        dear = Item(Item_Type.Wand, Grade.B1, ("FireBall", 3));
        cheap = Item(Item_Type.Wand, Grade.B1, ("FireBall", 1));
        middling = Item(Item_Type.Wand, Grade.C3, ("FireBall", 5));
        poor = Item(Item_Type.Wand, Grade.D1, ("FireBall", 1));
        // Added out of order, so the order the tests expect must come from the grid.
        foreach (ItemInfo wand in (ItemInfo[])[cheap, middling, dear, poor])
            Inventory.AddItem(wand);
        grid = menu.GetBelow<ScrollViewEx>()!;
        OpenTab("Inven");
        Push(Key.PadA);
    }

    ItemInfo?[] Listed =>
        [.. Enumerable.Range(0, grid.LazyData.Count).Select(i => grid.LazyData[i].itemInfo)];

    [Fact]
    public void The_grid_leads_with_the_equipped_item_and_looking_clears_the_new_marks()
    {
        // Grade counts before skill level: middling has level 5 but a lower grade, so it follows
        // cheap with level 1. The equipped wand comes first and can be neither sold nor equipped
        // again.
        Assert.Equal([worn, dear, cheap, middling, poor], Listed);
        Assert.Equal((false, false), (IsUsable("Sell"), IsUsable("EquipItem")));

        // The grid has three columns and moves stop at its ends. Up from index 1 lands on 0, and
        // down from index 2 lands on 4, the last item.
        foreach (
            var (key, item) in new[]
            {
                (Key.PadRight, dear),
                (Key.PadUp, worn),
                (Key.PadDown, middling),
                (Key.PadLeft, cheap),
                (Key.PadDown, poor),
            }
        )
        {
            // The mark must stay on until the last unseen wand, poor, has been looked at.
            Assert.True(Part("InvenTab/New").IsOn);
            Push(key);
            Assert.Equal($"{item.GetSellPrice()}", Text("Price"));
        }
        Assert.False(Part("InvenTab/New").IsOn);
    }

    [Fact]
    public void Equipping_keeps_the_order_and_the_slots_show_their_own_item_again()
    {
        game.Tap(MiddleOf(2));
        game.Tap("EquipItem");
        Assert.Same(cheap, Inventory.GetEquipedItem(EquipSlot.Slot0));
        // The newly equipped wand stays third, so the list does not jump under the player's
        // finger.
        Assert.Equal([worn, dear, cheap, middling, poor], Listed);

        // Back before the scroll to the next item has ended.
        Push(Key.PadL2);
        game.Press(Key.PadRight);
        Push(Key.PadB);
        Assert.Equal(
            ($"{cheap.GetSellPrice()}", "B1", false),
            (Text("Price"), Text("Slot0/Grade"), grid.SelectionMode)
        );

        Push(Key.PadLeft);
        Assert.Equal("Ring", Text("InvenPage/Details/Name"));
    }

    [Fact]
    public void A_selection_is_sold_whole_and_an_empty_one_sells_nothing()
    {
        Push(Key.PadL2, Key.PadRight);
        // Selection mode is on but nothing was picked. The hold sells nothing and not even the
        // focused wand, yet it ends the mode.
        game.Hold(Key.PadX, SellingHold);
        Settle();
        Assert.Equal((0, 5, false), (Inventory.Gold, Listed.Length, grid.SelectionMode));

        Push(Key.PadL2);
        // Index 0 is the equipped wand and cannot be picked, and the second click on 2 takes it
        // out again. What remains is in the order of the clicks.
        foreach (int index in (int[])[0, 4, 2, 1, 2])
            game.Click(MiddleOf(index));
        Assert.Equal([poor, dear], grid.GetSelectedItems());
        game.Hold("Sell", SellingHold);
        Settle();

        Assert.Equal([worn, cheap, middling], Listed);
        Assert.Equal($"{poor.GetSellPrice() + dear.GetSellPrice()}", Text("Purse/Value"));
        Assert.Equal((false, "Multi"), (grid.SelectionMode, Text("SelectMode")));
    }

    [Fact]
    public void Only_an_item_that_leaves_the_inventory_is_paid_for_and_leaves_the_grid()
    {
        Push(Key.PadL2);
        game.Click(MiddleOf(1));
        game.Click(MiddleOf(3));

        // Taken meanwhile by other means, so that the inventory refuses it.
        Inventory.RemoveItem(middling.guid);
        game.Hold("Sell", SellingHold);
        Settle();

        Assert.Equal(dear.GetSellPrice(), Inventory.Gold);
        // The refused wand stays listed although the inventory no longer has it; only dear was
        // paid for and removed.
        Assert.Equal([worn, cheap, middling, poor], Listed);
        Assert.False(grid.SelectionMode);
        game.TakeError("cant find ItemInfo " + middling.guid);
    }

    [Theory]
    [InlineData(Key.PadA)]
    [InlineData(Key.PadB)]
    [InlineData(Key.PadY)]
    [InlineData(Key.PadL2)]
    [InlineData(Key.PadRight)]
    [InlineData(Key.PadStart)]
    public void Nothing_done_while_a_sold_item_collapses_changes_the_sale(Key key)
    {
        Push(Key.PadRight);
        game.Hold(Key.PadX, SellingHold);
        Assert.True(grid.IsDeleting);

        game.Press(key);
        // Asks for another sale directly as well, so the guard is tested even for keys that do not
        // lead to selling.
        menu.panel_Inven!.OnSell();
        Settle();

        // Paid once, and no neighbour was sold in its place.
        Assert.Equal(dear.GetSellPrice(), Inventory.Gold);
        Assert.Equal([worn, cheap, middling, poor], Inventory.GetOwnItemsByType(Item_Type.Wand));
        Assert.DoesNotContain(dear, Listed);
        Assert.False(grid.IsDeleting);
    }

    [Fact]
    public void A_selection_that_was_scrolled_away_is_sold_at_once()
    {
        // Sixty more wands make the list long enough for the selected one to scroll out of view.
        for (int i = 0; i < 60; i++)
            Inventory.AddItem(Item(Item_Type.Wand, Grade.D1));
        Push(Key.PadY, Key.PadY, Key.PadY, Key.PadL2, Key.PadRight, Key.PadA);

        Input.Feed.Stick(Stick.Right, new Vec2(0, -0.6f));
        game.Run(0.5f);
        Input.Feed.Stick(Stick.Right, Vec2.Zero);
        Assert.Equal(0.5f, grid.Scroll.NormalizedPosition, tolerance: 0.05f);
        game.Hold(Key.PadX, SellingHold);

        // Checked without Settle: the wand is out of view, so there is no collapse to wait for and
        // the gold is there at once.
        Assert.Equal(
            (dear.GetSellPrice(), false, false),
            (Inventory.Gold, grid.IsDeleting, grid.SelectionMode)
        );
        Assert.DoesNotContain(dear, Listed);
    }

    /// <summary>
    /// Works only for an index whose cell the grid has at present, so not for one scrolled out of
    /// view.
    /// </summary>
    Vec2 MiddleOf(int index) => grid.CellOf(index)!.Root.Require<UiRect>().OnScreen.Center;
}
