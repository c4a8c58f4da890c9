/*
 * Plays the arena from start to finish through real key, mouse and wheel input, and checks what
 * the player would see. Tests steer the hero or click buttons by name, wait for a text or a scene,
 * and then compare the clock, the cursor and the texts on the screen. Much of it guards one rule:
 * time stands still while a menu is open and runs again once it has closed. Runs that end also
 * check that nothing but options reaches the data folder.
 */
namespace Tests;

public sealed class ArenaPlayTests : ArenaTest
{
    [Fact]
    public void Keys_and_mouse_win_the_arena_without_touching_a_save_and_continue_leads_on()
    {
        game.FrameTime = 1 / 30f;
        // The fight goes on until there is currency for the two perks bought below.
        Assert.True(game.FightInArena(() => Hero.GetPerkCurrency() == 2, 10));
        game.Press(Key.C);
        foreach (string perk in (string[])["Vigour", "Wellspring"])
        {
            game.Click(perk);
            game.Click("Purchase");
        }
        game.Click("Close");
        game.Run(0.5f);

        // The arena's clock starts at about five minutes, so this limit leaves a little time
        // beyond it.
        game.FightInArena(GameControl.IsGameOver, 310);
        AwaitText("Level Cleared!");
        Assert.DoesNotContain(Localizer.Translate("Arena_Task"), Texts());
        AssertOnlyOptionsAreSaved();

        game.Click("Continue");
        game.Await(() => Scenes.Current == "Login");
    }

    [Fact]
    public void Standing_in_the_ring_loses_and_restart_begins_afresh()
    {
        game.FrameTime = 1 / 20f;
        // Walks the hero out of the antechamber and then leaves it idle, so the loss comes without
        // a further key.
        game.Hold(Key.W, 4.5f);
        AwaitText("Level Lost", 120);
        Assert.Null(game.PointOf("Continue"));
        AssertOnlyOptionsAreSaved();

        game.Click("Restart");
        AwaitText("Time Left: 4:59");
        // Asks that these four texts are among those shown; others may be there too.
        Assert.Superset(new HashSet<string> { "100/100", "Score: 0", "1", "Fireball" }, Texts().ToHashSet());
        Assert.True(GameControl.IsGamePlaying());
    }

    [Fact]
    public void Pause_stops_the_clock_and_its_menu_button_leads_to_the_normal_boot()
    {
        game.Press(Key.Escape);
        float left = GameControl.GetRemainingDuration();
        game.Run(1);
        // Exact equality is right here, since a stopped clock does not change at all.
        Assert.Equal(left, GameControl.GetRemainingDuration());
        game.Click("Resume");
        AwaitText("Time Left: 4:58");
        Assert.False(Display.CursorVisible);

        game.Press(Key.Escape);
        game.Click("MainMenu");
        game.Await(() => Scenes.Current == "Login");
        Assert.Equal((true, 1), (Display.CursorVisible, Clock.TimeScale));
    }

    [Fact]
    public void The_tab_and_the_wheel_change_weapon_and_ability_and_the_bar_casts()
    {
        // Tab stays down while the items are clicked, as letting go closes the tab and sets time
        // running again.
        Input.Feed.Key(Key.Tab, down: true);
        game.Click("Weapons/Item3/ButtonSelect");
        game.Click("Abilities/Item2/ButtonSelect");
        Assert.Equal(0, Clock.TimeScale);
        Input.Feed.Key(Key.Tab, down: false);
        game.Press(Key.MouseMiddle);
        Assert.Equal(("EarthShot", 1), (Hero.GetCurrentWeaponName(), Clock.TimeScale));
        Assert.NotNull(Hero.shieldEffect);

        Input.Feed.Wheel(1);
        game.Click("AbilityButton3");
        AwaitText("15.0s");
        Assert.Contains("Lightning Beam", Texts());
    }

    [Fact]
    public void A_weapon_and_an_ability_gained_later_are_listed()
    {
        Hero.AddWeapon(Weapon_DB.Load()[1]);
        AbilityManager.AddAbility(0, replaceID: 99);
        Input.Feed.Key(Key.Tab, down: true);
        game.Click("Weapons/Item/ButtonSelect");
        game.Click("Weapons/Item5/ButtonSelect");
        // Weapons count from 0, so the fifth item has index 4.
        Assert.Equal(4, Hero.weaponID);
        Assert.Equal(6, World.Find<UIWeaponAbilityTab>()!.abilityItemList.Count);
        Assert.Equal(6, World.Find<UIAbilityButton>()!.buttonList.Count);
    }

    /// <summary>Each key follows the last within a fade; "wait" lets the fades end.</summary>
    [Theory]
    [InlineData("Escape Escape Escape", "Paused")]
    [InlineData("Escape Escape C", "Perks")]
    [InlineData("C wait Escape Escape", "Paused")]
    [InlineData("C wait Escape C", "Perks")]
    [InlineData("Escape Tab", "Paused")]
    [InlineData("C Tab", "Perks")]
    [InlineData("holdTab Escape dropTab", "Paused")]
    [InlineData("Escape Escape holdTab", "Spells")]
    [InlineData("holdTab Escape Escape", null)]
    [InlineData("C wait Escape", null)]
    [InlineData("C C", null)]
    public void However_fast_the_keys_come_time_runs_only_without_a_menu(string keys, string? open)
    {
        foreach (string key in keys.Split(' '))
        {
            // "Tab" is itself a key name and is pressed here. "holdTab" and "dropTab" are not, and
            // go to the next branch as a press or a release. "wait" matches neither and just
            // lengthens the run below.
            if (Enum.TryParse(key, out Key pressed))
                game.Press(pressed);
            else if (key.EndsWith("Tab"))
                Input.Feed.Key(Key.Tab, down: key is "holdTab");
            game.Run(key is "wait" ? 0.5f : 0.02f);
        }
        game.Run(1);

        // Counts a title only if its canvas group is fully opaque, so a menu stuck halfway through
        // a fade is not taken as open. SingleOrDefault throws if two menus show at once and gives
        // null for none.
        IEnumerable<string> titles = World
            .FindAll<UiText>()
            .Where(label => label.Owner.Name == "Title" && label.GetAbove<CanvasGroup>() is { Alpha: 1 })
            .Select(label => label.Text);
        Assert.Equal(open, titles.SingleOrDefault());
        Assert.Equal((open is null ? 1 : 0, open is not null), (Clock.TimeScale, Display.CursorVisible));
    }

    /// <summary>
    /// Passes on an empty folder as well, since there is then no file to object to.
    /// </summary>
    static void AssertOnlyOptionsAreSaved() =>
        Assert.All(
            Directory.GetFiles(Runtime.Host.DataFolder),
            file => Assert.StartsWith("option", Path.GetFileName(file))
        );
}
