/*
 * Gathers the playtest verbs under one root command, runs the one that the arguments name and
 * returns its result as the exit code.
 */
using System.CommandLine;
using Playtest;

var playtest = new RootCommand(
    "Checks, plays, measures and pictures Brennlow without touching a player's saves."
);

playtest.Add(new BenchVerb());
playtest.Add(new CampaignVerb());
playtest.Add(new CheckVerb());
playtest.Add(new LayoutsVerb());
playtest.Add(new MonkeyVerb());
playtest.Add(new SavingVerb());
playtest.Add(new SheetVerb());
playtest.Add(new ShotsVerb());

return playtest.Parse(args).Invoke();
