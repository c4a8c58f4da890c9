/*
 * Plays the result screen and the shop through simulated input, then checks the gold, the buttons
 * and the floor that follows. Two roads lead to the shop: ClearFloorWith ends a staged floor,
 * after which LeaveResult must be called, while killing the hero brings the shop up without that
 * call. Gold is read from the player's inventory, so a test compares the real balance and not only
 * a label.
 */
namespace Tests;

public class ShopScreenTests : GameTest
{
    static InventoryMgr Purse => Player.Instance.InventoryMgr;
    static UnitPlayer Hero => GameControl.GetPlayer()!;
    static UI_Shop Shop => World.Find<UI_Shop>()!;

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.Pad)]
    [InlineData(DeviceKind.Keyboard)]
    public void Any_device_doubles_the_rewards_buys_an_offer_once_and_climbs_on(DeviceKind device)
    {
        game.Device = device;
        ClearFloorWith(gold: 3000);
        game.Use("Double");
        game.Press("A");
        game.LeaveResult();
        // 3000 gained on the floor plus the same again for the doubling.
        Assert.Equal(6000, Purse.Gold);

        int price = int.Parse(Shop.itemButtons[0].Owner.Label("Gold")!.Text);
        game.BuySelectedOffer();
        game.Use("Buy");
        Assert.Null(ViewSystem.CurrentPopup);
        Assert.Null(game.PointOf("Reselect"));
        // The purse label is awaited instead of read at once, so it may take some frames to reach
        // the new balance.
        game.Await(() => Shop.myGold!.Text == $"{6000 - price}");

        game.LeaveShop();
        Assert.Equal((2, 6000 - price), (GameMgr.Instance!.floor, Purse.Gold));
    }

    [Fact]
    public void The_result_waits_for_its_counters_and_a_skipped_advertisement_doubles_nothing()
    {
        game.Device = DeviceKind.Pad;
        ClearFloorWith(gold: 70);
        game.Run(0.5f);
        // Half a second in, this press must not close the result, or the Double button needed next
        // would be gone.
        game.Press("B");
        game.Use("Double");
        game.Use("Skip", "B");
        game.Run(1);

        // Still 70 and not 140, and the Double button below is still on offer.
        Assert.Equal(70, Purse.Gold);
        Assert.NotNull(game.PointOf("Double"));
        game.LeaveResult();
        game.Await(() => game.PointOf("Leave") is not null);
    }

    [Fact]
    public void Advertisements_bring_gold_and_a_new_offer_once_each()
    {
        ClearFloorWith(gold: 0);
        game.LeaveResult();
        Assert.False(Shop.buyButton!.Interactable);

        game.Click("Offer2");
        // The first click only selects the offer. The second one asks for confirmation, which
        // Answer gives.
        Assert.Null(ViewSystem.CurrentPopup);
        game.Click("Offer2");
        game.Answer(yes: true);
        game.Click("Reselect");
        game.Answer(yes: true);
        game.Await(() => !Shop.reselectButton!.IsRunning);

        // Two advertisements were accepted but the reward is there once: the one for a new offer
        // pays no gold.
        Assert.Equal(SI_AD.Reward, Purse.Gold);
        Assert.False(Shop.itemButtons[1].Interactable);
        game.Click("PlayAgain");
        game.Answer(yes: true);
        game.AwaitFloor();
        Assert.Equal((1, SI_AD.Reward), (GameMgr.Instance!.floor, Purse.Gold));
    }

    [Fact]
    public void A_purchase_that_fails_leaves_the_shop_usable()
    {
        ClearFloorWith(gold: 3000);
        game.LeaveResult();
        game.Click("Buy");
        // The purse is emptied while the confirmation is open, so the purchase is affordable when
        // asked for and not when confirmed.
        Purse.RemoveGold(Purse.Gold);
        game.Answer(yes: true);

        Assert.NotNull(game.PointOf("Leave"));
    }

    [Fact]
    public void A_fallen_hero_rises_for_nothing_and_then_for_gold()
    {
        game.Device = DeviceKind.Pad;
        game.StageFloor();
        Purse.AddGold(900);
        // Gold expected after each death: the first revival leaves all 900, the second costs 800.
        foreach (int left in (int[])[900, 100])
        {
            Hero.KillMyself();
            game.Await(() => game.PointOf("Buy") is not null);
            Assert.All(["GoDown", "PlayAgain", "Reselect"], button => Assert.Null(game.PointOf(button)));
            game.BuySelectedOffer();
            // The next pass kills the hero again, so the floor must be running and the
            // invincibility over first.
            game.Await(
                () => !GameMgr.Instance!.IsSuspended && !Hero.IsInvincible() && game.PointOf("Buy") is null,
                seconds: 20
            );
            Assert.Equal(left, Purse.Gold);
        }
    }

    [Theory]
    [InlineData("Leave", "B", 3)]
    [InlineData("GoDown", "Y", 2)]
    public void A_hero_who_stays_down_goes_back_to_the_last_save(string button, string action, int floor)
    {
        game.Device = DeviceKind.Pad;
        game.StageFloor(floor: 3);
        Player.Instance.GainGold(50);
        Hero.KillMyself();
        game.Use(button, action);
        game.Answer(yes: true);
        game.AwaitFloor();

        // The 50 gold gained after the floor was staged is lost with either button; GoDown also
        // costs one floor, from 3 to 2.
        Assert.Equal((floor, 0), (GameMgr.Instance!.floor, Purse.Gold));
    }

    /// <summary>
    /// The gold has to be gained before EndDungeon, because the result that follows is where it can
    /// be doubled.
    /// </summary>
    void ClearFloorWith(int gold)
    {
        game.StageFloor();
        Player.Instance.GainGold(gold);
        GameMgr.Instance!.EndDungeon();
    }
}
