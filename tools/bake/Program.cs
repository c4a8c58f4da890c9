/*
 * Joins the sound and icons commands under one root and returns the invoked command's result as
 * the exit code.
 */
using System.CommandLine;

var bake = new RootCommand("Turns the art and sound sources into the files that the game loads.");
bake.Add(Bake.Sound.SoundCommand.Create());
bake.Add(Bake.Icons.IconsCommand.Create());

return bake.Parse(args).Invoke();
