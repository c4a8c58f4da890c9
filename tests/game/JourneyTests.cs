/*
 * Plays whole runs, from launch through menus, fights, shop and credits, and checks what survives
 * a relaunch. Each launch goes through the same order: Relaunch, BootToHome, start or continue a
 * game, then AwaitPlay before the hero is read or moved. PlayUntil hands a floor to a scripted
 * adventurer, while WalkToDeath only walks. The static shortcuts look up their object at each use,
 * so none of them keeps hold of one from before a relaunch.
 */
using Playtest;

namespace Tests;

/// <summary>The game as a whole. Once it is launched, nothing but input reaches it.</summary>
public sealed class JourneyTests : GameTest
{
    public JourneyTests() => game.FrameTime = 1 / 20f;

    static Player Run => Player.Instance;
    static InventoryMgr Bag => Run.InventoryMgr;
    static string Screen => World.Find<ScreenFlow>()!.Current;
    static UnitPlayer Hero => GameControl.GetPlayer()!;

    /// <summary>
    /// The order here is the order of the strings in the assertions: graphics, frame cap, music,
    /// language, aim correction.
    /// </summary>
    static string Options =>
        $"{OptionMgr.GraphicsLevel} {OptionMgr.Frame30} {OptionMgr.BGM} {OptionMgr.Language} {OptionMgr.AimCorrection}";

    [Theory]
    [InlineData(DeviceKind.Mouse, ControlType.KeyMouse)]
    [InlineData(DeviceKind.Pad, ControlType.Joystick)]
    [InlineData(DeviceKind.Touch, ControlType.Touch)]
    public void A_new_player_clears_the_first_floor_quits_and_continues_on_the_second(
        DeviceKind device,
        ControlType controls
    )
    {
        game.Device = device;
        game.Relaunch(host => host with { MemoryMegabytes = 8192 });
        game.BootToHome();
        game.StartNewGame(Character.Priest, Difficulty.Easy, slot: 1);
        game.ReadTutorial();
        game.TakeGift();
        game.AwaitPlay();
        // The gift is known only as the one owned item that isn't a default; Single fails if there
        // are none or several.
        ItemInfo gift = InventoryMgr
            .ItemTypes.SelectMany(Bag.GetOwnItemsByType)
            .Single(item => !item.isDefault);
        // This has to be read before the gift is equipped, because the gift takes the same slot
        // and the old item is then sold.
        ItemInfo old = Bag.GetEquipedItem(InventoryMgr.SlotOf(gift.type))!;

        // LevelUpSkill below needs a skill point, so the hero fights until a level has given one.
        PlayUntil(() => Run.availableSkillPoint > 0);
        Assert.Equal(controls, GameCore.ControlType);
        game.OpenMenu();
        int gold = Bag.Gold;
        game.LevelUpSkill(SkillNames.FireBall);
        game.EquipItem(gift);
        game.SellItem(old);
        Assert.Equal(gold + old.GetSellPrice(), Bag.Gold);
        ChangeEverySetting();
        game.CloseMenu();
        game.AwaitPlay();

        PlayUntil(() => Screen == "Result");
        game.LeaveResult();
        // The price is taken off before buying, while the offer is still selected; the result is
        // the gold expected after the relaunch.
        gold = Bag.Gold - World.Find<UI_Shop>()!.SelectedOffer!.price;
        game.BuySelectedOffer();
        game.LeaveShop();
        game.AwaitPlay();
        int level = Run.GetLevel();
        Quit();

        // Everything asserted from here on has passed through the save, as the game was quit and
        // launched anew.
        game.Relaunch();
        game.BootToHome();
        game.ContinueGame();
        game.AwaitPlay();
        Assert.Equal(
            (2, Character.Priest, Difficulty.Easy, 1, level, gold),
            (
                GameMgr.Instance!.floor,
                Run.curCharacter,
                Run.curDifficulty,
                SaveMgr.curSaveIndex,
                Run.GetLevel(),
                Bag.Gold
            )
        );
        // Equipment is left out of the count, so a bonus from the gift can't pass for the level
        // that was bought.
        Assert.Equal(2, Run.GetSkillByName(SkillNames.FireBall, includeEquipment: false)!.Level);
        Assert.Equal(gift.guid, Bag.GetEquipedItem(InventoryMgr.SlotOf(gift.type))!.guid);
        Assert.Null(Bag.FindItemInfo(old.guid));
        Assert.Equal("Mid False False 한국어 False", Options);
    }

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Touch)]
    public void A_hero_who_is_struck_down_rises_twice_starts_over_and_then_goes_down_a_floor(
        DeviceKind device
    )
    {
        game.Device = device;
        ContinueFrom(floor: 30, () => Bag.AddGold(1000));
        // The values are the gold left after each revival: the first costs nothing and the second
        // 800, which takes 1000 down to 200.
        foreach (int left in (int[])[1000, 200])
        {
            WalkToDeath();
            game.BuySelectedOffer();
            game.AwaitPlay();
            Assert.Equal((false, left), (Hero.destroyed, Bag.Gold));
        }

        // Nothing is bought after the third death, so the floor starts over with the gold still at
        // 200.
        WalkToDeath();
        game.AwaitFloor();
        game.AwaitPlay();
        Assert.Equal((30, 3, 200), (GameMgr.Instance!.floor, Run.DeathCount, Bag.Gold));

        game.OpenMenu();
        game.OpenTab(UI_Character.Contents.Setting);
        game.Use("GoDown");
        game.Answer(yes: true);
        game.AwaitFloor();
        Assert.Equal(29, GameMgr.Instance!.floor);
    }

    [Fact]
    public void The_last_boss_leads_through_the_credits_to_a_notice_and_a_game_on_Hard()
    {
        game.Device = DeviceKind.Pad;
        ContinueFrom(floor: 100, MakeMighty);
        PlayUntil(() => Screen == "Result");
        game.LeaveResult();
        game.Await(() => Scenes.Current == "Ending");
        game.Use("Skip", "B");
        game.Await(() => ViewSystem.CurrentPopup is not null);
        Assert.Equal(
            Localizer.Translate("Notice_ClearNormal"),
            ViewSystem.CurrentPopup!.Owner.Label("Message")!.Text
        );
        game.Use("Confirm");

        // The Hard game starts after a relaunch, so the unlocking has to come from the save and
        // not from memory.
        game.Relaunch();
        game.BootToHome();
        game.StartNewGame(difficulty: Difficulty.Hard, slot: 1);
        Assert.Equal((Difficulty.Hard, 1), (Run.curDifficulty, Run.curFloor));

        static void MakeMighty()
        {
            Run.startLevel = SystemDataMgr.Instance.PlayerMgr.MaxLevel;
            Run.Save();

            // The last floor is balanced for a hero who has found the tower's best items on the way up.
            foreach (Item_Type type in InventoryMgr.ItemTypes)
            {
                var item = new ItemInfo(Grade.S3, type, isDefault: false);
                Bag.AddItem(item);
                Bag.EquipItem(item.guid);
            }
            Bag.Save();
            // The skills go straight into the save, past the running player, so Run.Load must
            // follow to bring them in before ContinueFrom saves the run again.
            SaveMgr.Save(
                SlotKeys.Skills,
                SystemDataMgr.Instance.PlayerSkillMgr.dataDic.Keys.ToDictionary(
                    skill => skill,
                    _ => Define.MaxSkillLevel
                )
            );
            Run.Load();
        }
    }

    /// <summary>Saves a run that is on that floor, and launches the game again to take it up.</summary>
    void ContinueFrom(int floor, Action outfit)
    {
        // A run has to exist before its floor and outfit can be changed, and the save has to come
        // after both, since the relaunched game reads only that.
        game.StartRun();
        Run.curFloor = floor;
        outfit();
        Run.Save();

        game.Relaunch();
        game.BootToHome();
        game.ContinueGame();
        game.AwaitPlay();
    }

    /// <summary>
    /// Play ends when the condition holds or the screen is no longer "Play". The assertion tells
    /// the two apart, so a death on the way fails with the name of the screen reached. The fixed
    /// seed gives the adventurer the same choices in each run.
    /// </summary>
    void PlayUntil(Func<bool> done)
    {
        var player = new Adventurer(game, new Build(SkillNames.FireBall), new RandomSource(1))
        {
            RunsErrands = false,
        };
        player.PlayWhile(() => !done() && Screen == "Play");
        Assert.True(done(), $"The floor has come to {Screen}");
    }

    /// <summary>
    /// Walks where the explorer leads without ever firing, until the monsters kill the hero; it
    /// gives up after 120 seconds. The input is let go at the end so that it isn't still held when
    /// the hero is back.
    /// </summary>
    void WalkToDeath()
    {
        var (hands, explorer) = (Hands.On(game), new Explorer());
        game.Await(
            () =>
            {
                hands.Walk(explorer.Heading(Hero));
                return Hero.destroyed;
            },
            seconds: 120
        );
        hands.LetGo();
    }

    void ChangeEverySetting()
    {
        // Pins the starting values, so that each of the five is known to differ from the final
        // "Mid False False 한국어 False".
        Assert.Equal("High True True English True", Options);
        game.OpenTab(UI_Character.Contents.Setting);
        if (game.UsesPointer)
        {
            foreach (
                string choice in (string[])
                    ["Mid", "FrameCap/Choices/Off", "Music/Choices/Off", "Aim/Choices/Off", "Languages/Step"]
            )
                game.Use(choice);
            // The language is picked by clicking the centre of its cell, which is looked up only
            // after "Languages/Step" has been used.
            game.Use(World.Find<ScrollViewList>()!.CellOf(1)!.Root.Require<UiRect>().OnScreen.Center);
            return;
        }

        // Without a pointer the same settings are reached by key: each name becomes PadA or
        // PadDown, and the game runs 0.2 seconds after each press so that the menu can respond
        // before the next.
        foreach (
            Key key in "A Down A Down A Down A Down A Down A"
                .Split()
                .Select(name => Enum.Parse<Key>("Pad" + name))
        )
        {
            game.Press(key);
            game.Run(0.2f);
        }
    }

    /// <summary>
    /// Leaving takes two confirmed steps, first from the run to the main menu and then out of the
    /// game.
    /// </summary>
    void Quit()
    {
        game.OpenMenu();
        game.OpenTab(UI_Character.Contents.Setting);
        game.ChooseFromHome("ExitToMainMenu");
        game.Answer(yes: true);
        game.ChooseFromHome("Exit");
        game.Answer(yes: true);
        Assert.True(Runtime.QuitRequested);
    }
}
