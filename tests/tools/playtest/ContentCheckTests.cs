using Playtest;

namespace Tests;

public class ContentCheckTests : GameTest
{
    [Fact]
    public void The_content_has_no_mistakes()
    {
        CheckReport report = CheckReport.Of(game);

        Assert.True(report.Errors == 0, string.Join('\n', report.Mistakes));
        Assert.Equal((100, 35, 3), (report.Floors, report.Skills, report.Languages));
    }

    [Theory]
    [InlineData("Props/Odd.yaml", "children:\n  Lamp: { Light: { hue: 3 } }", "Props/Odd.yaml:2")]
    [InlineData("Texts/Odd.csv", "Term,English,Korean,Japanese\nOdd,odd,,奇", "'Odd' is missing in Korean")]
    [InlineData("Tables/Levels.csv", "Level,Exp\n1,0\n3,50", "the level table has no row 2")]
    [InlineData("Tables/Levels.csv", "Level,Exp\n1,none", "Tables/Levels.csv:2")]
    public void A_mistake_is_found(string file, string text, string complaint)
    {
        game.Write(file, text);

        Assert.Contains(CheckReport.Of(game).Mistakes, mistake => mistake.Contains(complaint));
    }
}
