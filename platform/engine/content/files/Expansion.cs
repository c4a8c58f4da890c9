/*
 * Expands one file's tree from the leaves up. Each file gets an Expansion of its own, whose values
 * hold that file's parameters, so a parent sees what is passed to it and not the parameters of the
 * file that extends it. ExpandFile must fill those values before it walks the tree, because
 * Substitute looks names up in them. A map that extends others has its parents expanded first and
 * is then merged over them. Constants are shared by all expansions and read when a name is first
 * not found among the parameters.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Resolves what keeps content short, so that readers see plain trees: <c>extends</c> lays a map over another
/// file, <c>params</c> and <c>with</c> pass values into a file, and <c>$name</c> stands for such a value or
/// for a constant from the folder Constants.
/// </summary>
sealed partial class Expansion
{
    public const string ConstantsFolder = "Constants/";

    const string Extends = "extends";
    const string With = "with";
    const string Params = "params";

    /// <summary>As a value, drops the inherited entry of that key.</summary>
    const string Removed = "(removed)";

    /// <summary>After a key, makes its map replace the inherited one instead of merging with it.</summary>
    const char Replacing = '!';

    /// <summary>
    /// The file being expanded has depth 0 and each step to a parent adds 1, so the parent at depth
    /// 32 may be read but may not extend another. Without the limit, files that extend each other
    /// would recurse until the stack overflows.
    /// </summary>
    const int DeepestNesting = 32;

    static Dictionary<string, ContentNode>? constants;

    readonly Dictionary<string, ContentNode> values = [];
    readonly int depth;

    Expansion(int depth) => this.depth = depth;

    public static ContentNode Expand(ContentNode file) => new Expansion(0).ExpandFile(file, null);

    ContentNode ExpandFile(ContentNode file, MapNode? arguments)
    {
        // Fallbacks are expanded in the order written, so one may use a parameter above it: with
        // a: 2 and b: $a, b is 2 as well. Arguments are not expanded here, since the caller has
        // already done so with its own values.
        foreach (var (name, fallback) in (file as MapNode)?[Params]?.Map.Entries ?? [])
            values[name] = arguments?[name] ?? ExpandNode(fallback);

        foreach (var (name, argument) in arguments?.Entries ?? [])
        {
            // A misspelt argument would otherwise go unnoticed and leave the fallback in force.
            if (!values.ContainsKey(name))
                throw argument.Error($"{file.File} has no parameter '{name}'");
        }
        return ExpandNode(file is MapNode map ? map.Without(Params) : file);
    }

    ContentNode ExpandNode(ContentNode node) =>
        node switch
        {
            TextNode { Value: { } text } when text.Contains('$') => Substitute(node, text),
            ListNode list => list with { Values = [.. list.Values.Select(ExpandNode)] },
            MapNode map => ExpandMap(map),
            _ => node,
        };

    ContentNode ExpandMap(MapNode map)
    {
        var own = map with { Entries = new(map.Entries.Count) };
        // Everything is expanded before the parents are looked at, so the name of a parent and the
        // arguments for it may contain $name too.
        foreach (var (key, value) in map.Entries)
            own.Entries[key] = ExpandNode(value);
        if (own[Extends] is not { } parents)
            return own;

        // Merging runs from left to right, so later parents win over earlier ones and the map's
        // own entries win over all: for parents A and B it is Merge(Merge(A, B), own).
        return parents
            .Items.Select(parent => ExpandParent(parent, own[With]?.Map))
            .Append(own.Without(Extends, With))
            .Aggregate(Merge);
    }

    ContentNode ExpandParent(ContentNode parent, MapNode? arguments)
    {
        if (depth == DeepestNesting)
            throw parent.Error($"'{parent.Text}' extends itself");
        ContentNode file =
            ContentFiles.Read(parent.Text + ContentFiles.Yaml)
            ?? throw parent.Error($"there is no '{parent.Text}'");
        return new Expansion(depth + 1).ExpandFile(file, arguments);
    }

    /// <summary>Maps merge key by key; anything else is replaced whole.</summary>
    static ContentNode Merge(ContentNode inherited, ContentNode own)
    {
        if (inherited is not MapNode under || own is not MapNode over)
            return own;

        // The entries are copied so that the inherited map stays as it was. Inherited keys keep
        // their places and new ones follow.
        var merged = over with { Entries = new(under.Entries) };
        foreach (var (key, value) in over.Entries)
        {
            // Over an inherited { hp: 5, loot: { a: 1 } }, the entry "hp: (removed)" takes hp
            // away, "loot!: { b: 2 }" leaves only b in loot, and "loot: { b: 2 }" leaves both a
            // and b.
            if (value is TextNode { Value: Removed })
                merged.Entries.Remove(key);
            else if (key is [.. var name, Replacing])
                merged.Entries[name] = value;
            else
                merged.Entries[key] = under[key] is { } old ? Merge(old, value) : value;
        }
        return merged;
    }

    ContentNode Substitute(ContentNode node, string text)
    {
        // A text that is nothing but $name gives way to the node itself, which may be a list or a
        // map. Inside longer text the name needs brackets and must stand for a single value: with
        // hp as 5, "$(hp) points" becomes "5 points".
        if (WholeName().Match(text) is { Success: true } whole)
            return Look(whole);
        return new TextNode(node.File, node.Line, NameInText().Replace(text, name => Look(name).Text));

        ContentNode Look(Match match)
        {
            string name = match.Groups[1].Value;
            // Parameters come first, so one hides a constant of the same name.
            return values.GetValueOrDefault(name)
                ?? (constants ??= ReadConstants()).GetValueOrDefault(name)
                ?? throw node.Error($"'{name}' is neither a parameter nor a constant");
        }
    }

    static Dictionary<string, ContentNode> ReadConstants()
    {
        var all = new Dictionary<string, ContentNode>();
        foreach (string file in ContentFiles.List(ConstantsFolder, ContentFiles.Yaml))
        {
            foreach (var (name, value) in ContentFiles.Read(file)?.Map.Entries ?? [])
            {
                // Constants from all files share one set of names, so a second definition is an
                // error rather than a matter of which file is read last.
                if (!all.TryAdd(name, value))
                    throw value.Error($"the constant '{name}' is also in {all[name].File}");
            }
        }
        return all;
    }

    [GeneratedRegex(@"^\$(\w+)$")]
    private static partial Regex WholeName();

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex NameInText();

    [ClearedAtShutdown]
    static void Clear() => constants = null;
}
