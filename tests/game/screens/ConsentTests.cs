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
            Assert.False(SaveMgr.LoadAgree());
            Work(toggle, "X");
            Work("Accept", "A");
            game.Press(Key.PadUp);
        }
        Assert.True(SaveMgr.LoadAgree());
        game.Use("Login");
        game.Await(() => Scenes.Current == "Home");

        game.Relaunch();
        game.BootToHome();

        void Work(string button, string action)
        {
            game.Pick(button, "Move Vertical");
            if (device == DeviceKind.Pad)
                game.Press(action);
        }
    }

    static TestGame Boot(PlatformKind platform, string language)
    {
        var game = new TestGame(host => host with { Platform = platform, SystemLanguage = language });
        game.Open("Boot");
        game.Run(1);
        return game;
    }
}
