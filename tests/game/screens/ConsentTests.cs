/*
 * Checks the consent panel that Korean players on Android meet before they can log in. Each test
 * boots the game with a chosen platform and language, then works the panel with one kind of
 * device. Ticking both boxes and accepting stores the consent, while reading the linked pages
 * stores nothing. Reaching a button by name is the sign of what is on top: Login is out of reach
 * behind the panel, and Accept behind an open page.
 */
namespace Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(PlatformKind.Android, "ko", true)]
    [InlineData(PlatformKind.Android, "ja", false)]
    [InlineData(PlatformKind.Linux, "ko", false)]
    public void Only_Korean_players_on_Android_are_asked(PlatformKind platform, string language, bool asked)
    {
        using TestGame game = Boot(platform, language);
        Assert.Equal(asked, game.PointOf("Login") is null);
    }

    [Theory]
    [InlineData(DeviceKind.Touch)]
    [InlineData(DeviceKind.Pad)]
    public void Consent_needs_both_ticks_and_is_asked_for_once(DeviceKind device)
    {
        using TestGame game = Boot(PlatformKind.Android, "ko");
        game.Device = device;
        foreach (string toggle in (string[])["Terms/Toggle", "Privacy/Toggle"])
        {
            // In the second round this shows that accepting with one tick stored nothing.
            Assert.False(SaveMgr.LoadAgree());
            Work(toggle, "X");
            Work("Accept", "A");
            game.Press(Key.PadUp);
        }
        Assert.True(SaveMgr.LoadAgree());
        game.Use("Login");
        game.Await(() => Scenes.Current == "Home");

        // The stored consent must survive a restart, or the panel would keep the game from
        // reaching Home.
        game.Relaunch();
        game.BootToHome();

        // With touch the pick is already the tap. The pad's pick moves the focus, so the action
        // has to be pressed as well.
        void Work(string button, string action)
        {
            game.Pick(button, "Move Vertical");
            if (device == DeviceKind.Pad)
                game.Press(action);
        }
    }

    [Theory]
    [InlineData(DeviceKind.Mouse, "B")]
    [InlineData(DeviceKind.Touch, "B")]
    [InlineData(DeviceKind.Pad, "B")]
    [InlineData(DeviceKind.Keyboard, "Escape")]
    [InlineData(DeviceKind.Keyboard, "A")]
    public void Each_link_opens_its_page_which_closes_back_to_the_panel(DeviceKind device, string close)
    {
        using TestGame game = Boot(PlatformKind.Android, "ko");
        game.Device = device;
        foreach (string row in (string[])["Terms", "Privacy"])
        {
            // Without a pointer the row needs the focus before its page can be opened by key. The
            // focus has to be back on this toggle once the page closes.
            if (!game.UsesPointer)
                game.Pick($"{row}/Toggle", "Move Vertical");
            game.Use($"{row}/Read", "Y");
            // Waits for the Close button too, since a page can be open before its button can be
            // used.
            game.Await(() => OpenPage() is not null && game.PointOf("Close") is not null);
            Panel_Document shown = OpenPage()!;
            Assert.Equal($"{row}Page", shown.Owner.Name);
            Assert.Null(game.PointOf("Accept"));

            // Pad and keys scroll it; the pointer's wheel and drag are the scroll area's own.
            ScrollArea text = shown.Owner.GetBelow<ScrollArea>()!;
            Assert.True(text.Range > 0, "the page is too short to show its scrolling");
            if (!game.UsesPointer)
            {
                // Half a second must scroll at least 100, and never past the end of the text.
                game.Hold(game.KeyOf("Move Vertical", negative: true), seconds: 0.5f);
                Assert.InRange(text.Offset, 100, text.Range);
            }

            // Escape is pressed as a plain key; the other cases go through the Close button or its
            // action.
            if (close == "Escape")
                game.Press(Key.Escape);
            else
                game.Use("Close", close);
            game.Await(() => OpenPage() is null && game.PointOf("Accept") is not null);
            if (!game.UsesPointer)
                Assert.EndsWith($"{row}/Toggle", $"{Selectable.Focused?.Owner}");
        }
        // Reading both pages leaves the panel up and is not taken as consent.
        Assert.True(World.Find<Panel_Agree>() is { isShow: true });
        Assert.False(SaveMgr.LoadAgree());
    }

    static Panel_Document? OpenPage() => World.FindAll<Panel_Document>().Find(page => page.IsOpen);

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame Boot(PlatformKind platform, string language)
    {
        var game = new TestGame(host => host with { Platform = platform, SystemLanguage = language });
        game.Open("Boot");
        game.Run(1);
        return game;
    }
}
