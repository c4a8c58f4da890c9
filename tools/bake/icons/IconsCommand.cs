/*
 * Defines the icons verb and carries it out. BakeAtlases checks the names against the source
 * folders before it bakes anything, so a misspelt one ends the command with exit code 1 and no
 * atlas written. Then it takes one atlas after another, rendering the icons of each in parallel.
 */
using System.CommandLine;

namespace Bake.Icons;

/// <summary>The <c>icons</c> verb: one sprite atlas for each folder of SVG files.</summary>
static class IconsCommand
{
    public static Command Create()
    {
        var atlases = new Argument<string[]>("atlases")
        {
            Description = "The folders of content/Sources/icons to bake; all when none is named.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("icons", "Packs the SVG icons into the atlases of content/UI.") { atlases };
        command.SetAction(result => BakeAtlases(result.GetValue(atlases) ?? []));
        return command;
    }

    static int BakeAtlases(string[] names)
    {
        var sources = new IconSources(Path.Combine(ContentFolder.Path, "Sources", "icons"));
        if (names.Except(sources.AtlasNames).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"No atlas {unknown}. There are: {string.Join(", ", sources.AtlasNames)}."
            );
            return 1;
        }

        foreach (var name in names.Length > 0 ? names : sources.AtlasNames)
        {
            // ToList waits for all the icons, so a failed render stops the command before this
            // atlas is saved. AsParallel promises no order, so the sprites need not arrive in the
            // order of FilesOf.
            var sprites = sources.FilesOf(name).AsParallel().Select(sources.Render).ToList();
            new Atlas(name, sprites).Save(ContentFolder.Path);
            Console.WriteLine($"{name}: {sprites.Count} sprites");
        }

        return 0;
    }
}
