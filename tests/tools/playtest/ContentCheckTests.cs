/*
 * Runs the content check on the real content, which must have no mistakes, and on content with
 * planted ones, which must be reported. The planted files are written through the test game before
 * CheckReport.Of reads the content, and the tests look for a part of the message. Other mistakes
 * may stand beside the expected one, as one bad file can cause several.
 */
using Playtest;

namespace Tests;

public class ContentCheckTests : GameTest
{
    [Fact]
    public void The_content_has_no_mistakes()
    {
        CheckReport report = CheckReport.Of(game);

        Assert.True(report.Errors == 0, string.Join('\n', report.Mistakes));
        // Exact counts, so adding a floor, a skill or a language means changing them here.
        Assert.Equal((100, 35, 3), (report.Floors, report.Skills, report.Languages));

        // Ten bosses, two of whom return as the second of a pair.
        Assert.True(report is { Monsters: >= 30, Bosses: 12 }, report.ToString());
    }

    /// <summary>
    /// Each case extends the sound Rat and spoils one thing, so the complaint comes from the
    /// change. The keys with ! replace what was inherited: merging an empty events map would take
    /// away no attack.
    /// </summary>
    [Fact]
    public void Mistakes_in_monsters_are_found()
    {
        (string File, string Changes, string Complaint)[] cases =
        [
            ("Melee/Twin", "children: { Tail: { SphereShape: } }", "needs one hit shape"),
            ("Melee/Armored", "UnitAI: { shieldPoint: 5 }", "cannot have a shield"),
            ("Melee/Hasty", "BehaviourGraph: { root!: { PlayState: Attack } }", "before any SetAttack"),
            ("Melee/Stiff", "BehaviourGraph: { root!: { PlayState: Jig } }", "no clip 'Jig'"),
            ("Melee/Meek", "children: { Body: { AnimationController: { events!: {} } } }", "never attacks"),
            ("Melee/Hoarse", "SoundCue: Squeak", "unknown sound 'Squeak'"),
            ("Melee/Upstart", "UnitAI: { monsterType: Boss }", "belong in Monster/Boss/"),
            ("Boss/Shy", "UnitAI: { monsterType: Boss }", "never shows its bar"),
        ];
        foreach (var (file, changes, _) in cases)
            game.Write($"Monster/{file}.yaml", $"extends: Monster/Melee/Rat\n{changes}");

        // One report covers all the cases, which is why a complaint must stand in the same message
        // as its file.
        IReadOnlyList<string> mistakes = CheckReport.Of(game).Mistakes;

        foreach (var (file, _, complaint) in cases)
            Assert.Contains(mistakes, mistake => mistake.Contains(file) && mistake.Contains(complaint));
    }

    /// <summary>
    /// Some cases write over a file of the game, others add one. A complaint that ends in a number
    /// names the line: the bad hue and the level without a number both stand on the second. The
    /// levels 1 and 3 leave a gap at 2, and Rat is looked up under Range although it belongs to
    /// Melee.
    /// </summary>
    [Theory]
    [InlineData("Props/Odd.yaml", "children:\n  Lamp: { Light: { hue: 3 } }", "Props/Odd.yaml:2")]
    [InlineData("Texts/Odd.csv", "Term,English,Korean,Japanese\nOdd,odd,,奇", "'Odd' is missing in Korean")]
    [InlineData("Tables/Levels.csv", "Level,Exp\n1,0\n3,50", "the level table has no row 2")]
    [InlineData("Tables/Levels.csv", "Level,Exp\n1,none", "Tables/Levels.csv:2")]
    [InlineData("Tables/Floors.csv", "Floor,SceneName,Boss1\n1,Cellars,GnawKing", "floor 1 is no hall")]
    [InlineData(
        "Scenes/UpperCellars.yaml",
        "extends: Scenes/Cellars\nchildren: { Director: { NormalQuestMgr: { rangeMonsterNames: Rat } } }",
        "names 'Monster/Range/Rat'"
    )]
    public void A_mistake_is_found(string file, string text, string complaint)
    {
        game.Write(file, text);

        Assert.Contains(CheckReport.Of(game).Mistakes, mistake => mistake.Contains(complaint));
    }
}
