/*
 * Launches a game, has CheckReport examine its content, and passes only if that finds no mistake.
 */
using System.CommandLine;

namespace Playtest;

public sealed class CheckVerb()
    : Verb("check", "Loads all content and finds dangling names and missing texts, icons, sounds and rows.")
{
    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        using var game = new ScriptedGame();
        CheckReport report = CheckReport.Of(game);
        // The report keeps the mistakes out of its JSON and gives only their number, so their
        // texts are shown here.
        foreach (string mistake in report.Mistakes)
            Progress(mistake);
        return (report.Errors == 0, report);
    }
}
