/*
 * Runs a Monkey on a fresh game for a given number of frames and turns its counters into the
 * report. Faults are printed as they are found, and stretches and screen changes too if a trace is
 * asked for.
 */
using System.CommandLine;

namespace Playtest;

public sealed class MonkeyVerb : Verb
{
    readonly Option<int> seed;
    readonly Option<int> frames;
    readonly Option<bool> trace;

    public MonkeyVerb()
        : base("monkey", "Gives random input on every screen, with uneven frame times.")
    {
        seed = Takes("--seed", 1, "Reproduces a run.");
        frames = Takes("--frames", 20_000, "How long it lasts.");
        trace = Takes("--trace", false, "Tells of every stretch of input and every change of screen.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        using var game = new ScriptedGame();
        var monkey = new Monkey(game, given.GetValue(seed));
        monkey.Found += Progress;
        if (given.GetValue(trace))
            monkey.Traced += Progress;
        monkey.Play(given.GetValue(frames));

        // Errors counts every occurrence, while Found tells of each message only once, so the
        // count can exceed the lines printed.
        return (
            monkey is { Errors: 0, Stuck: 0 },
            new
            {
                monkey.Frames,
                monkey.Errors,
                monkey.Stuck,
                ViewsSeen = monkey.FramesByView.Count,
                monkey.Launches,
                monkey.ItemsSold,
                monkey.FramesByView,
            }
        );
    }
}
