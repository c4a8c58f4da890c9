/*
 * Follows a floor from its first frame through tutorial, gift, play, menu and death, and checks
 * which state the ScreenFlow is in. Flow names that state, and AwaitPlay marks the point from
 * which the tests treat play as begun. The gift and the menu tutorial are opened by sending an
 * event where no button press is needed.
 */
namespace Tests;

public class FloorFlowTests : HudTest
{
    static InventoryMgr Inventory => Player.Instance.InventoryMgr;

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.Pad)]
    [InlineData(DeviceKind.Keyboard)]
    public void A_new_player_reads_the_tutorial_and_then_opens_the_gift_once(DeviceKind device)
    {
        game.Device = device;
        game.BootToHome();
        game.StartNewGame();
        // Counted before the gift, so that exactly one more item can be expected after it.
        int items = Inventory.NumOwnItems();
        game.Await(() => Flow == "Tutorial");
        Assert.Equal((GameProcess.Pause, 0), (Director.CurProcess, Inventory.Gold));

        game.ReadTutorial();
        game.TakeGift();
        game.AwaitPlay();
        Assert.Equal((2000, items + 1), (Inventory.Gold, Inventory.NumOwnItems()));

        game.Relaunch();
        game.BootToHome();
        game.ContinueGame();
        game.AwaitPlay();
        // After the relaunch the flow goes to Play with the same gold and items: neither tutorial
        // nor gift comes back.
        Assert.Equal(("Play", 2000, items + 1), (Flow, Inventory.Gold, Inventory.NumOwnItems()));
    }

    /// <summary>
    /// Unopened, the gift gives 2000 gold and no item, and Close returns to Play. Opened, it adds
    /// one item despite the second click, and Close leaves the flow in Gift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_pays_its_gold_unopened_and_cannot_be_left_while_it_opens(bool open)
    {
        Play();
        int items = Inventory.NumOwnItems();
        ViewSystem.SendEvent("ShowGift");
        if (open)
        {
            game.Click("Receive");
            game.Click("Receive");
        }
        game.Click("Buttons/Close");
        game.Run(4);

        Assert.Equal((open ? "Gift" : "Play", 2000), (Flow, Inventory.Gold));
        Assert.Equal(open ? items + 1 : items, Inventory.NumOwnItems());
    }

    [Fact]
    public void A_click_opens_no_menu_before_play_begins_nor_while_the_hero_falls()
    {
        game.StartRun();
        game.OpenFloor(1);
        ScreenFlow flow = World.Find<ScreenFlow>()!;
        game.Await(() => game.PointOf("Character") is not null);
        // Clicks the position directly, as soon as the button has one. The flow already reads Play
        // here although AwaitPlay has not run, so it must still read Play and not a menu.
        game.Click(game.PointOf("Character")!.Value);
        Assert.Equal("Play", flow.Current);

        game.AwaitPlay();
        GameControl.GetPlayer()!.KillMyself();
        game.Click("Character");
        // The click after the death must not get in the way of the shop.
        game.Await(() => flow.Current == "Shop");
    }

    [Fact]
    public void The_menu_stops_the_floor_and_gets_the_tutorial_back_at_its_first_page()
    {
        Play();
        game.Press(Key.Escape);
        Assert.Equal(("Menu", 0), (Flow, Clock.TimeScale));
        // The second reading only works if the tutorial starts at its first page again.
        for (int readings = 0; readings < 2; readings++)
        {
            ViewSystem.SendEvent("ShowTutorial");
            game.ReadTutorial();
            Assert.Equal("Menu", Flow);
        }

        game.Press(Key.I);
        game.AwaitPlay();
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(Clock.LongestFrame)]
    public void The_HUD_comes_only_once_it_knows_its_hero_even_after_a_slow_first_frame(float frameTime)
    {
        game.StartRun();
        // The first frame takes as long as a frame may, and the later ones use the rate under
        // test.
        game.FrameTime = Clock.LongestFrame;
        game.OpenFloor(1);
        game.FrameTime = frameTime;
        game.Await(() => Flow == "Play");
        // Read as soon as the flow turns to Play, with no extra frames in which the bar could
        // catch up.
        Assert.Equal("100/100", Hud.hpBar!.GetBelow<UiText>()!.Text);
    }
}
