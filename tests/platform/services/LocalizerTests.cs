/*
 * Checks how the localizer picks a text and which languages it offers. Each test builds its own
 * TestGame, since one adds a text table and the other changes what the host can draw.
 */
namespace Tests;

public class LocalizerTests
{
    [Fact]
    public void Texts_follow_the_language_and_fall_back_to_the_first()
    {
        using var game = new TestGame();
        // The Japanese column is empty, so that language has to give the English text. The \\n
        // reaches the table as a backslash and an n, and is expected to come out as a line break.
        game.Write("Texts/Test.csv", "Term,English,Korean,Japanese\nHail,\"Hail,\\n{0}\",안녕 {0},");
        var heard = new List<string>();
        Localizer.LanguageChanged += () => heard.Add(Localizer.Format("Hail", 7));

        Localizer.SetLanguage("한국어");
        Assert.Equal("ko", Localizer.CurrentLanguageCode);
        Localizer.SetLanguage("日本語");

        Assert.Equal(["안녕 7", "Hail,\n7"], heard);
        // An unknown term comes back as itself.
        Assert.Equal("No_Such_Term", Localizer.Translate("No_Such_Term"));
    }

    [Fact]
    public void A_language_that_no_font_can_draw_is_not_offered()
    {
        // Korean drops out because its own name holds the character that this host cannot draw.
        using var game = new TestGame(host => host with { CanDraw = text => !text.Contains('한') });

        Assert.Equal(["English", "日本語"], Localizer.Languages);
        Assert.False(Localizer.SetLanguage("한국어"));
        Assert.Equal("English", Localizer.CurrentLanguage);
    }
}
