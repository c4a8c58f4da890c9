/*
 * Lists the SVG files that make up each atlas and renders one file at a time to a sprite. Render
 * adds copies of the shared definitions to the icon, checks its references, lets rsvg-convert draw
 * it and reads the picture back. The shared elements are loaded once, when the object is built.
 * Each render has a scratch folder of its own, so renders running side by side do not overwrite
 * each other's files.
 */
using System.Xml.Linq;

namespace Bake.Icons;

/// <summary>
/// The folder of icon sources. Each subfolder is an atlas; the SVG files beside them hold
/// definitions that every icon can refer to by id.
/// </summary>
sealed class IconSources(string root)
{
    const string ExtendsFile = "extends.txt";

    readonly XElement[] shared = [.. SvgFiles(root).SelectMany(file => XElement.Load(file).Elements())];

    public string[] AtlasNames { get; } =
    [.. new DirectoryInfo(root).GetDirectories().Select(folder => folder.Name).Order(StringComparer.Ordinal)];

    /// <summary>The atlas's own files, and those of the atlas it extends that it does not replace.</summary>
    public IEnumerable<string> FilesOf(string atlas)
    {
        var own = SvgFiles(Path.Combine(root, atlas));
        var extends = Path.Combine(root, atlas, ExtendsFile);
        // UnionBy keeps the first file of each name, so an atlas's own icon wins over the
        // inherited one. The extended atlas may extend another in turn, but the chain has to end
        // at one without extends.txt.
        return File.Exists(extends)
            ? own.UnionBy(FilesOf(File.ReadAllText(extends).Trim()), Path.GetFileName)
            : own;
    }

    public Sprite Render(string file)
    {
        var svg = XElement.Load(file);
        // An element has one parent, so each icon gets copies. They go in before the check, which
        // then knows the shared ids and notices an icon that reuses one.
        svg.AddFirst(shared.Select(definitions => new XElement(definitions)));
        CheckReferences(file, svg);

        var scratch = Directory.CreateTempSubdirectory("brennlow-icon-");
        try
        {
            var source = Path.Combine(scratch.FullName, Path.GetFileName(file));
            var rendered = Path.ChangeExtension(source, "png");
            svg.Save(source);
            ExternalTool.Run("rsvg-convert", "--output", rendered, source);
            return new Sprite(
                Path.GetFileNameWithoutExtension(file),
                Bitmap.Load(rendered),
                BorderOf(file, svg)
            );
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static IEnumerable<string> SvgFiles(string folder) =>
        Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal);

    // The renderer passes over a misspelt or doubled id without a word.
    static void CheckReferences(string file, XElement svg)
    {
        var ids = new HashSet<string>();
        foreach (var id in svg.Descendants().Attributes("id"))
            if (!ids.Add(id.Value))
                throw new InvalidDataException($"{file}: the id {id.Value} is defined twice.");

        foreach (var attribute in svg.Descendants().Attributes())
        {
            var refers =
                attribute.Name == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal);
            // Both "#glow" and "url(#glow)" come down to "glow". An href without a # is looked up
            // whole, so a link to an outside file is normally refused.
            if (refers && !ids.Contains(attribute.Value.Split('#')[^1].TrimEnd(')')))
                throw new InvalidDataException($"{file}: {attribute} refers to nothing.");
        }
    }

    static int[]? BorderOf(string file, XElement svg)
    {
        // Null marks a sprite without a border. An attribute that is present must hold four whole
        // numbers: "4 4 8 8" gives [4, 4, 8, 8], and an empty one is refused.
        if (svg.Attribute("data-border") is not { } border)
            return null;

        var sides = border.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return sides.Length == 4
            ? [.. sides.Select(int.Parse)]
            : throw new InvalidDataException($"{file}: data-border takes left, top, right and bottom.");
    }
}
