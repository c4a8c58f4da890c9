/*
 * Checks what saving writes to disk and what a restarted game makes of it, whether the files are
 * whole, damaged or impossible to write. The usual path is StartRun, some changes, Profile.Save,
 * perhaps an edit of the file behind the game's back, then Reboot and ContinueGame. Each commit
 * keeps the slot's previous content as a fallback file, which several tests read or rely on.
 * Profile, Inventory and SaveMgr are shared state, so values to compare must be taken before
 * Reboot.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;

namespace Tests;

public class SlotTests : ProfileTest
{
    /// <summary>
    /// Turns the state of the current run into one string, so that two moments can be compared with
    /// a single equality. A value missing from this list can be lost in saving without these tests
    /// noticing.
    /// </summary>
    static string Everything() =>
        JsonSerializer.Serialize(
            new object?[]
            {
                (Profile.curFloor, Profile.curCharacter, Profile.curDifficulty, Profile.playTime),
                (Profile.startLevel, Profile.startExp, Profile.availableSkillPoint),
                (Profile.DeathCount, Profile.KillCount, Inventory.Gold, Inventory.TotalGold, Inventory.Buff),
                InventoryMgr.ItemTypes.Select(Inventory.GetOwnItemsByType),
                Inventory.GetEquipedItems(),
                Profile.CheckIfAvailableSkill("FrostJet", 2),
                (SaveMgr.LoadMinimap(), SaveMgr.LoadHitPoint(), SaveMgr.LoadUnlockedSkill("Rush")),
            },
            new JsonSerializerOptions { IncludeFields = true }
        );

    /// <summary>
    /// Replaces one key and leaves the rest of the slot as it was. It writes the file directly, so
    /// no commit happens and the fallback stays untouched.
    /// </summary>
    static void Damage(string key, string json)
    {
        JsonNode slot = SlotOnDisk;
        slot[key] = JsonNode.Parse(json);
        File.WriteAllText(SlotPath, slot.ToJsonString());
    }

    [Fact]
    public void A_run_continues_after_a_restart_with_everything_equal_in_any_locale()
    {
        StartRun();
        // A comma as decimal separator would spoil numbers such as 90061.5 and 41.5 if saving or
        // loading followed the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        (Profile.curFloor, Profile.startLevel, Profile.startExp, Profile.availableSkillPoint) = (
            12,
            9,
            777,
            3
        );
        Profile.UpgradeSkill("FrostJet");
        // 90061.5 seconds are 25 hours, 1 minute and 1 second, which the slot's description below
        // shows as 25:01:01. Hours run past 24 and the half second is dropped.
        Profile.Update(90061.5f);
        Profile.AddKillCount();
        Profile.OnPlayerDie();
        Equip(new ItemInfo(Grade.A2, Item_Type.Ring, isDefault: false));
        Inventory.AddGold(1000);
        var buff = new SI_Buff { type = Buff_Type.Buff_Item };
        buff.OnSelected();
        buff.Buy(null);
        SaveMgr.SaveMinimap(3);
        SaveMgr.SaveHitPoint(41.5f);
        SaveMgr.AddUnlockedSkills("Rush");
        Profile.Save();
        // Has to be taken before the restart, which replaces the profile it reads.
        string before = Everything();

        Reboot();
        Assert.True(Profile.ContinueGame());

        Assert.Equal(before, Everything());
        Assert.True(SaveMgr.LoadUnlockedSkill("Rush"));
        Assert.Equal("Level : 9\nFloor : 12\n25:01:01\nHard", SaveMgr.GetFileInfo(1));
    }

    [Fact]
    public void A_profile_save_is_one_commit()
    {
        StartRun();
        JsonNode before = SlotOnDisk;
        Profile.curFloor = 2;
        Inventory.AddGold(5);
        SaveMgr.AddUnlockedSkills("Rush");

        Profile.Save();

        // The fallback must equal the slot from before all three changes. Had one of them, or a
        // step within Save, made a commit of its own, the fallback would already hold part of the
        // new state.
        Assert.True(JsonNode.DeepEquals(before, FallbackOnDisk));
        Assert.Equal((2, 5), ((int)SlotOnDisk["curFloor"]!, (int)SlotOnDisk["gold"]!));
    }

    [Fact]
    public void Sold_items_stay_sold_whatever_saves_the_gold()
    {
        StartRun();
        ItemInfo sold = Profile.PickupItem(Grade.C1, Item_Type.Wand, showMessage: false);
        Profile.Save();
        Inventory.RemoveItem(sold.guid);
        Inventory.AddGold(sold.GetSellPrice());
        // Stands in place of Profile.Save after the sale. If it stored the gold without the item's
        // removal, the player would have both after a restart.
        Profile.DoubleGold();

        Reboot();
        Profile.ContinueGame();

        Assert.Equal((3, sold.GetSellPrice()), (Inventory.NumOwnItems(), Inventory.Gold));
    }

    /// <summary>
    /// Each case breaks a single key: a number out of range, a wrong type, an unknown name, a level
    /// without a row, an empty or null collection, or a buff whose name and type disagree. One bad
    /// key is enough to reject the whole slot.
    /// </summary>
    [Theory]
    [InlineData("curFloor", "101")]
    [InlineData("curFloor", "\"two\"")]
    [InlineData("gold", "1.5")]
    [InlineData("playTime", "1e300")]
    [InlineData("curDifficulty", "\"Nightmare\"")]
    [InlineData("skills", """{ "FireBall": 1, "Juggling": 1 }""")]
    [InlineData("skills", """{ "FireBall": 99 }""")]
    [InlineData("skills", "null")]
    [InlineData("ownItems", "{}")]
    [InlineData("ownItems", """{ "x": null }""")]
    [InlineData("buff", """{ "name": null }""")]
    [InlineData("buff", """{ "name": "Buff_Luck", "type": "Buff_Gold" }""")]
    [InlineData("curHitPoint", "-1")]
    public void A_damaged_slot_is_never_loaded_or_overwritten_but_can_be_deleted(string key, string json)
    {
        StartRun();
        Damage(key, json);
        string damaged = File.ReadAllText(SlotPath);
        Reboot();

        Assert.True(SaveMgr.Exist(1) && SaveMgr.IsDamaged(1));
        Assert.Equal(Localizer.Translate("Slot_Damaged"), SaveMgr.GetFileInfo(1));
        // StartRun was not followed by another save, and there is no playable fallback to step in
        // here.
        Assert.False(Profile.ContinueGame());
        // Starting a new game in the damaged slot must report an error and leave the file's bytes
        // alone, so the player's data is not lost unasked.
        Profile.NewGame(4, Character.Wizard, Difficulty.Easy, slot: 1);
        game.TakeError("the file is damaged");
        Assert.Equal(damaged, File.ReadAllText(SlotPath));

        SaveMgr.Delete(1);
        Assert.False(SaveMgr.Exist(1));
        // Deleting lifts the block, so the game already running can now be stored in this slot.
        Profile.Save();
        Assert.True(SaveMgr.CanLoad(1));
    }

    [Fact]
    public void A_slot_that_an_editor_has_given_a_byte_order_mark_and_a_fortune_plays_on()
    {
        StartRun();
        Damage("gold", $"{int.MaxValue}");
        // ReadAllText drops a byte order mark, while WriteAllText with this encoding puts one in
        // front, so only the mark is new.
        File.WriteAllText(SlotPath, File.ReadAllText(SlotPath), System.Text.Encoding.UTF8);
        Reboot();

        Assert.True(Profile.ContinueGame());
        Inventory.AddGold(1);
        // The stored int.MaxValue is cut to LargestCount on loading, which leaves room for the
        // added 1 instead of an overflow.
        Assert.Equal(SaveMgr.LargestCount + 1, Inventory.Gold);
    }

    [Fact]
    public void The_fallback_supplies_a_slot_that_cannot_be_played()
    {
        StartRun();
        Profile.curFloor = 2;
        Profile.Save();
        // StartRun stored floor 1 and the save above stored floor 2, pushing floor 1 into the
        // fallback. Floor 0 is out of range, so the game continues on floor 1.
        Damage("curFloor", "0");
        Reboot();

        Assert.True(Profile.ContinueGame());
        Assert.Equal(1, Profile.curFloor);
    }

    [Fact]
    public void Bytes_cut_emptied_or_flipped_in_a_slot_and_the_options_harm_neither_the_game_nor_another_slot()
    {
        StartRun();
        Profile.curFloor = 2;
        Profile.Save();
        Profile.NewGame(4, Character.Wizard, Difficulty.Easy, slot: 2);
        Inventory.AddGold(321);
        Profile.Save();
        OptionMgr.Init();
        OptionMgr.SetBGM(false);
        // A second change to the options, so that option.bak exists as well when the files are
        // read below.
        OptionMgr.SetAimCorrection(true);
        string other = Everything();
        string folder = Runtime.Host.DataFolder;
        string[] damaged = ["save_1.json", "save_1.bak", "option.json", "option.bak"];
        byte[][] whole = [.. damaged.Select(name => File.ReadAllBytes(Path.Combine(folder, name)))];

        // Picks the kind of damage, a place and a bit. The place is taken modulo each file's
        // length, so one large number serves files of different sizes.
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, int.MaxValue], Gen.Int[0, 7])
            .Sample(
                (how, at, bit) =>
                {
                    for (int i = 0; i < damaged.Length; i++)
                    {
                        // Works on a copy, because each sample must start from the whole files
                        // again.
                        byte[] bytes = [.. whole[i]];
                        int place = at % bytes.Length;
                        bytes[place] ^= (byte)(1 << bit);
                        File.WriteAllBytes(
                            Path.Combine(folder, damaged[i]),
                            how switch
                            {
                                0 => [],
                                1 => bytes[..place],
                                _ => bytes,
                            }
                        );
                    }
                    Reboot();
                    OptionMgr.Init();

                    SaveMgr.SetCurSaveIndex(1);
                    // Slot 1 may be played, be reported as damaged or be gone; what it may not do
                    // is throw. Slot 2 was not touched and must load exactly as before.
                    bool first = Profile.ContinueGame() || SaveMgr.IsDamaged(1) || !SaveMgr.Exist(1);
                    SaveMgr.SetCurSaveIndex(2);
                    return first && Profile.ContinueGame() && Everything() == other;
                },
                iter: 60,
                threads: 1
            );
    }

    [Theory]
    [InlineData("""{ "curSaveIndex": 3, "justclear": "Easy, Never", "agree": 1 }""")]
    [InlineData("""{ "curSaveIndex": -2 }""")]
    [InlineData("[1, 2")]
    [InlineData("""{ "note": "\ud800" }""")]
    public void Damaged_global_keys_read_as_their_defaults(string file)
    {
        // Nothing has been saved yet in this test, so the folder may not exist.
        Directory.CreateDirectory(Runtime.Host.DataFolder);
        File.WriteAllText(Path.Combine(Runtime.Host.DataFolder, "global.json"), file);
        Reboot();

        Assert.Equal(
            (-1, Difficulty.Max, false),
            (SaveMgr.curSaveIndex, SaveMgr.LoadJustClear(), SaveMgr.LoadAgree())
        );
        // Bad content must not block later saves: the new value has to survive another restart.
        SaveMgr.SaveAgree(true);
        Reboot();
        Assert.True(SaveMgr.LoadAgree());
    }

    [Fact]
    public void A_save_that_fails_is_told_to_the_player()
    {
        StartRun();
        // A folder where the temporary file should go makes the write fail before the slot itself
        // is touched.
        Directory.CreateDirectory(Path.ChangeExtension(SlotPath, "tmp"));

        Profile.Save();

        game.TakeError("cannot write 'save_1'");
        game.Await(() => World.Find<UiText>()?.Text == Localizer.Translate("Notice_SaveFailed"));
    }

    [Fact]
    public void A_test_game_leaves_the_real_slots_alone()
    {
        StartRun();
        string real = File.ReadAllText(SlotPath);
        game.Relaunch();
        // Sets up the tables without Boot, so no GameCore exists and the game counts as a test
        // game.
        SystemDataMgr.Instance.Initialize(Assets.Load<ObjectTemplate>(SystemDataMgr.TemplatePath));
        Profile.Init();
        Profile.NewGame(4, Character.Wizard, Difficulty.Normal, slot: 1);

        Profile.OnPlayerDie();
        Profile.DoubleGold();
        Inventory.ClearBuff();
        SaveMgr.SaveShowSkill(true);
        SaveMgr.SaveMinimap(0);

        Assert.Equal(real, File.ReadAllText(SlotPath));
        // The death can be read back although the file on disk is unchanged, so a test game still
        // keeps its values for as long as it runs.
        Assert.Equal(1, SaveMgr.Load("deathCount", 0));
        Assert.Equal(
            (true, false, 2),
            (SaveMgr.LoadTutorial(), SaveMgr.ReceiveGift(), SaveMgr.LoadMinimap())
        );
    }
}
