using System.CommandLine;

var playtest = new RootCommand(
    "Checks, plays, measures and pictures Brennlow without touching a player's saves."
);

return playtest.Parse(args).Invoke();
