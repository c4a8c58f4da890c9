/*
 * Walks the menus from the login to the loading of a floor, then launches a second game for the
 * consent pages. Saved runs are written just before the screens that show them. Each step relies
 * on the screen the last one left open, so pictures and key presses must keep their order.
 */
namespace Playtest;

/// <summary>The way from launch to the first floor.</summary>
public sealed class TitleAlbum : Album
{
    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.Open("Boot");
        photographer.Take("login", after: 2);

        game.Device = DeviceKind.Keyboard;
        game.Use("Login");
        photographer.Take("home", after: 1);

        SaveRun(Character.Priest, slot: 1, floor: 37, level: 34);
        game.ChooseFromHome("NewGame");
        photographer.Take("character");
        game.Use("Choose");
        photographer.Take("difficulty");
        game.Use("Choose");
        photographer.Take("slots");
        game.Use("Choose");
        photographer.Take("question");
        // Answering no and going back returns to the home screen without starting a run, so the
        // next choice can be made there.
        game.Answer(yes: false);
        game.Use("Back", "B");

        SaveRun(Character.Wizard, slot: 0, floor: 12, level: 11);
        game.ChooseFromHome("SaveData");
        game.Pick("Slot2");
        photographer.Take("saves");
        game.Use("Back", "B");
        game.ChooseFromHome("Achievements");
        photographer.Take("achievements");

        // The clear is saved before Home is opened anew, so that the screen is built with it
        // already recorded.
        SaveMgr.SaveJustClear(Difficulty.Normal);
        game.Open("Home");
        photographer.Take("cleared", after: 2);
        game.Use("Confirm");
        game.ChooseFromHome("Continue");
        game.RunUntil(() => Scenes.Current == "Loading", seconds: 3);
        photographer.Take("loading");

        // Only Korean players on Android are asked, but the pages are pictured in the album's language.
        ScriptedGame asked = photographer.Launch(host =>
            host with
            {
                Platform = PlatformKind.Android,
                SystemLanguage = "ko",
            }
        );
        asked.Open("Boot");
        photographer.Take("consent", after: 2);
        // Switched only after the game has booted under Korean settings, so the consent picture
        // comes before the change and the two pages after it.
        Localizer.SetLanguage(photographer.Language);
        foreach (string row in (string[])["Terms", "Privacy"])
        {
            asked.Use($"{row}/Read");
            photographer.Take(row.ToLowerInvariant());
            asked.Hold(Key.Down, seconds: 3);
            photographer.Take($"{row.ToLowerInvariant()}-end");
            asked.Use("Close");
        }
    }

    /// <summary>
    /// Writes a run through the shared player profile, replacing whatever it held. Floor and level
    /// are set after NewGame has begun the run, and Save comes last to include them.
    /// </summary>
    static void SaveRun(Character hero, int slot, int floor, int level)
    {
        Player profile = Player.Instance;
        profile.NewGame(4, hero, Difficulty.Normal, slot);
        (profile.curFloor, profile.startLevel) = (floor, level);
        // Play time grows with the floor: floor 37 gives 8029 seconds, floor 12 gives 2604.
        profile.Update(seconds: floor * 217);
        profile.Save();
    }
}
