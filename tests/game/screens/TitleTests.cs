/*
 * Walks through the home screen and the way into a floor: new game, continue, save slots,
 * difficulty, quitting and loading. Most tests begin with HomeWithRunsIn, which writes runs into
 * chosen slots and reopens the home screen, and then steer by button name or key. They check the
 * focused button, the open popup and the state of SaveMgr. Slots count from 0 in SaveMgr but from
 * 1 in the button names, so Slot2 is index 1.
 */
namespace Tests;

public class TitleTests : GameTest
{
    /// <summary>
    /// Looks the button up on each read, because tests reopen the home screen in between; it needs
    /// that screen to be showing.
    /// </summary>
    static bool CanContinue => ViewSystem.FindButton("Continue")!.Interactable;
    static string Focus => Selectable.Focused!.Owner.Name;

    [Theory]
    [InlineData(DeviceKind.Mouse, Character.Wizard, Difficulty.Normal, 0)]
    [InlineData(DeviceKind.Touch, Character.Priest, Difficulty.Easy, 1)]
    [InlineData(DeviceKind.Pad, Character.Priest, Difficulty.Normal, 2)]
    [InlineData(DeviceKind.Keyboard, Character.Wizard, Difficulty.Easy, 1)]
    public void Any_device_starts_the_chosen_run_and_takes_it_up_after_a_relaunch(
        DeviceKind device,
        Character hero,
        Difficulty difficulty,
        int slot
    )
    {
        game.Device = device;
        game.BootToHome();
        Assert.False(CanContinue);
        game.StartNewGame(hero, difficulty, slot);

        // The relaunch makes the run come from the save file, so hero, difficulty and slot checked
        // below must have been stored.
        game.Relaunch();
        game.BootToHome();
        Assert.Equal("Continue", Focus);
        game.ContinueGame();

        Player run = Player.Instance;
        Assert.Equal((hero, difficulty, slot), (run.curCharacter, run.curDifficulty, SaveMgr.curSaveIndex));
        Assert.Equal(1, GameMgr.Instance!.floor);
        Assert.False(AudioPlayer.IsPlaying("BGM_Home"));
    }

    [Fact]
    public void A_new_game_takes_any_slot_without_a_file_and_no_other()
    {
        HomeWithRunsIn(0, 2);
        // Index 1 is the gap between the runs in 0 and 2, and the slot page is expected to open
        // with its button, Slot2, in focus.
        SaveMgr.SetCurSaveIndex(1);
        game.ChooseFromHome("NewGame");
        game.Use("Choose");
        game.Use("Choose");
        game.Run(0.5f);
        Assert.Equal("Slot2", Focus);
        Assert.NotNull(game.PointOf("Choose"));

        // Slot3 is index 2, which holds a run: Choose is missing and pressing A must not open a
        // popup either.
        game.Pick("Slot3");
        game.Press("A");
        Assert.Null(game.PointOf("Choose"));
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Fact]
    public void Saves_are_switched_and_deleted_and_Continue_follows_them()
    {
        // Slot 0 is written last and is therefore current, so choosing Slot2 below is a real
        // switch to index 1.
        HomeWithRunsIn(1, 0);
        game.ChooseFromHome("SaveData");
        game.Pick("Slot2");
        game.Use("Choose");
        Assert.Equal(1, SaveMgr.curSaveIndex);

        // The first round is declined and must leave the file alone; only the second, confirmed
        // one deletes it.
        game.Use("Delete", "Y");
        game.Answer(yes: false);
        Assert.True(SaveMgr.Exist(1));
        game.Use("Delete", "Y");
        game.Answer(yes: true);
        game.Press(Key.Escape);

        // Deleting the current slot leaves no slot current, even though slot 0 still has its run.
        // That is why Continue is disabled afterwards.
        Assert.Equal(
            (true, false, SaveMgr.NoSlot),
            (SaveMgr.Exist(0), SaveMgr.Exist(1), SaveMgr.curSaveIndex)
        );
        Assert.False(CanContinue);
        Assert.Null(ViewSystem.CurrentPopup);
    }

    [Fact]
    public void A_damaged_slot_says_so_and_can_only_be_deleted()
    {
        HomeWithRunsIn(1, 0);
        // Overwrites the files of both slots with text that cannot be read as a save. The relaunch
        // then makes the game read them afresh.
        foreach (string file in Directory.GetFiles(Runtime.Host.DataFolder, "save_*"))
            File.WriteAllText(file, "{ torn");
        game.Relaunch();
        game.BootToHome();
        Assert.False(CanContinue);

        game.ChooseFromHome("SaveData");
        game.Pick("Slot2");
        Assert.Equal(Localizer.Translate("Slot_Damaged"), World.FindNamed("Slot2")!.Label("Info")!.Text);
        Assert.Null(game.PointOf("Choose"));
        game.Use("Delete", "Y");
        game.Answer(yes: true);
        Assert.False(SaveMgr.Exist(1));
    }

    [Theory]
    [InlineData(false, "Normal")]
    [InlineData(true, "Hard")]
    public void Left_of_Easy_is_the_hardest_difficulty_that_is_open(bool unlocked, string expected)
    {
        HomeWithRunsIn();
        if (unlocked)
            SaveMgr.SaveEnableHard();
        game.ChooseFromHome("NewGame");
        game.Use("Choose");
        game.Pick("Easy");
        // Moving left from the first entry wraps round to the last open one: Normal while Hard is
        // locked, Hard once it is unlocked.
        game.Press(Key.PadLeft);
        Assert.Equal(expected, Focus);

        // Clicking the locked Hard must change nothing, so the expected value is the same as for
        // the wrap.
        game.Click("Hard");
        Assert.Equal(expected, World.Find<Panel_SelectDifficulty>()!.CurDifficulty.ToString());
    }

    [Fact]
    public void Escape_asks_before_it_quits()
    {
        HomeWithRunsIn();
        game.Press(Key.Escape);
        game.Answer(yes: false);
        Assert.False(Runtime.QuitRequested);

        game.Press(Key.Escape);
        game.Answer(yes: true);
        Assert.True(Runtime.QuitRequested);
    }

    /// <summary>
    /// 999 has no row in the dungeon data. Floor 2 has one, but the test renames its scene to one
    /// that does not exist.
    /// </summary>
    [Theory]
    [InlineData(999, "dungeon data is null 999")]
    [InlineData(2, "names no scene: 'Attic'")]
    public void A_floor_without_a_row_or_a_scene_is_told_and_leads_home(int floor, string error)
    {
        HomeWithRunsIn(0);
        game.ChooseFromHome("Continue");
        game.Press("A");
        Assert.Single(game.Lines, "ContinueGame");
        // Set only after ContinueGame was logged and before Confirm, so the bad floor number
        // replaces the one of the continued run.
        Player.Instance.curFloor = floor;
        SystemDataMgr.Instance.DungeonMgr.Find(2)!.SceneName = "Attic";

        game.Use("Confirm");
        game.Await(() => Scenes.Current == "Home");
        game.TakeError(error);
    }

    [Fact]
    public void The_floor_opens_only_once_the_loading_bar_is_full_under_a_translated_tip()
    {
        HomeWithRunsIn(0);
        game.ChooseFromHome("Continue");
        game.Await(() => Scenes.Current == "Loading");
        // Keeps the loading screen in hand so that its bar can still be read once the floor's
        // GameMgr exists.
        LoadingUI loading = World.Find<LoadingUI>()!;
        Assert.Contains(loading.loadingTip!.Text, loading.tips.Select(Localizer.Translate));
        // Checks each tip and not just the one shown, since a run displays a single tip.
        Assert.All(loading.tips, tip => Assert.True(Localizer.HasTerm(tip)));

        game.Await(() => GameMgr.Instance is not null);
        // Read at the first moment GameMgr is there: a bar below 1 would mean that the floor
        // opened too early.
        Assert.Equal(1, loading.loadingBar!.Value);
    }

    /// <summary>The last of the slots is the current one.</summary>
    void HomeWithRunsIn(params int[] slots)
    {
        game.Device = DeviceKind.Pad;
        game.BootToHome();
        foreach (int slot in slots)
            Player.Instance.NewGame(4, Character.Wizard, Difficulty.Normal, slot);
        // Opens the home screen again because the runs were created behind its back, and its
        // buttons have to reflect them.
        game.Open("Home");
        game.Run(0.5f);
    }
}
