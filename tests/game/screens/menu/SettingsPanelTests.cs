/*
 * Works the settings page by pad, pointer and keyboard, and compares the lit toggles and texts
 * with the stored options. The constructor opens the page on top of the base class's menu, so each
 * test starts there. Besides the options it covers the ways out of the page: closing the language
 * list, leaving for the home scene and going down a floor.
 */
namespace Tests;

public sealed class SettingsPanelTests : MenuTest
{
    public SettingsPanelTests() => OpenTab("Setting");

    /// <summary>
    /// Names the lit toggles in the order of the rows, as in "Mid Off Off Off".
    /// </summary>
    string Lit =>
        string.Join(
            ' ',
            Part("Rows")
                .GetAllBelow<ViewToggle>()
                .Where(toggle => toggle.IsOn)
                .Select(toggle => toggle.Owner.Name)
        );

    [Fact]
    public void The_pad_steps_through_every_option_and_each_is_saved()
    {
        // The click also puts the pad's selection on this row, from where each press moves one
        // level on and wraps from Low to High.
        game.Click("High");
        foreach (
            GraphicsLevel level in (GraphicsLevel[])
                [GraphicsLevel.Mid, GraphicsLevel.Low, GraphicsLevel.High, GraphicsLevel.Mid]
        )
        {
            Push(Key.PadA);
            Assert.Equal(level, OptionMgr.GraphicsLevel);
        }
        Push(Key.PadDown, Key.PadA, Key.PadDown, Key.PadA);
        Push(Key.PadDown, Key.PadA, Key.PadDown, Key.PadDown, Key.PadDown, Key.PadA);
        Push(Key.PadDown, Key.PadA);
        Assert.Equal(
            ("Mid Off Off Off", "日本語", "設定"),
            (Lit, Text("Languages/Step"), Text("SettingTab"))
        );

        // The options are read anew after a restart, so a change that was merely held in memory
        // would be lost here.
        Reboot();
        OptionMgr.Init();
        Assert.Equal(
            (GraphicsLevel.Mid, false, false, "日本語", false),
            (
                OptionMgr.GraphicsLevel,
                OptionMgr.Frame30,
                OptionMgr.BGM,
                OptionMgr.Language,
                OptionMgr.AimCorrection
            )
        );
    }

    [Fact]
    public void A_choice_that_is_pointed_at_holds_however_often_it_is_pressed()
    {
        // Unlike a pad press, a tap sets the very choice it hits, so the second tap on Low must
        // not move on.
        foreach (string button in "Low Low Music/Choices/On Aim/Choices/Off Languages/Step".Split())
            game.Tap(button);
        game.Tap(menu.GetBelow<ScrollViewList>()!.CellOf(1)!.Root.Require<UiRect>().OnScreen.Center);

        Assert.Equal(("Low On On Off", true, "한국어"), (Lit, OptionMgr.BGM, Localizer.CurrentLanguage));
    }

    [Fact]
    public void Escape_closes_the_language_list_first_and_then_asks_to_leave()
    {
        game.Click("Languages/Step");
        // Down moves within the open list, but Escape drops that move, so the language stays
        // English.
        Push(Key.Down, Key.Escape);
        Assert.Equal((false, "English"), (Part("Languages/List").IsOn, Localizer.CurrentLanguage));
        Assert.Null(ViewSystem.CurrentPopup);

        Push(Key.Escape);
        game.Click("Yes");
        game.Await(() => Scenes.Current == "Home");
    }

    [Fact]
    public void Going_down_needs_a_floor_below()
    {
        Assert.False(IsUsable("GoDown"));

        // The floor changes behind the menu's back, so the settings are asked for again before the
        // button is used.
        GameMgr.Instance!.floor = 2;
        menu.OnClickSetting();
        game.Click("GoDown");

        Assert.Equal("Go down a floor?", ViewSystem.CurrentPopup?.Owner.Label("Title")?.Text);
    }
}
