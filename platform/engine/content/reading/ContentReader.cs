/*
 * Walks a node and a type together: ReadValue picks a way to read by the type, and the methods for
 * lists, dictionaries and records call Read again for their parts. Fill sets the members of an
 * object that already exists, and ReadRecord uses it for those it creates. Scalars throws a
 * FormatException that knows no place, so Read and Fill catch it and add the file and line of
 * their node. References to objects in the scene are resolved from the place given to the
 * constructor, so the tree around it must be linked before reading.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Turns content nodes into values, going by the types of the fields that they fill.</summary>
/// <param name="place">The node from which the names of other objects are looked up; none in a data asset.</param>
public sealed class ContentReader(SpatialNode? place = null)
{
    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    public object? Read(ContentNode node, Type type)
    {
        try
        {
            return ReadValue(node, type);
        }
        catch (FormatException problem)
        {
            throw node.Error(problem.Message);
        }
    }

    /// <summary>Sets the members that a map names, for a <see cref="ISelfReading"/> type that also takes plain fields.</summary>
    public void ReadMembers(object target, MapNode map)
    {
        // Members are set in the order in which the map lists them, which matters where a
        // property's setter depends on another member.
        foreach (var (key, value) in map.Entries)
            ReadMember(target, key, value);
    }

    /// <summary>
    /// The node that a path means. "." is this object and ".." its parent. A name is the nearest object so
    /// called: below this one, else below its parent, and so on. "A/B" is the B below that A.
    /// </summary>
    public SpatialNode FindNode(string path, ContentNode source)
    {
        // Without a place this stays null through every step, so any path ends in the error below.
        SpatialNode? found = place;
        bool first = true;
        foreach (string name in path.Split('/'))
        {
            // Only the first name searches outwards, and there the starting object and its
            // ancestors can match by their own names too. In "../Door" the Door must be below the
            // parent, since the search no longer climbs.
            found = name switch
            {
                "." => found,
                ".." => found?.Parent,
                _ => first ? Nearest(found, name) : found?.FindBelow(name),
            };
            first = false;
        }
        return found ?? throw source.Error($"there is no object '{path}' here");

        static SpatialNode? Nearest(SpatialNode? from, string name) =>
            from is null || from.Owner.Name == name
                ? from
                : from.FindBelow(name) ?? Nearest(from.Parent, name);
    }

    internal object Fill(object target, ContentNode node)
    {
        try
        {
            // A type that reads itself takes the node in any form. Otherwise a lone value or a
            // list goes to the shorthand member if the type has one, and an empty node sets
            // nothing and leaves the defaults. OnLoaded comes last so that an asset sees its
            // fields filled.
            if (target is ISelfReading custom)
                custom.Read(node, this);
            else if (node is not MapNode && !node.IsEmpty && ShorthandOf(target) is { } member)
                ReadMember(target, member, node);
            else
                ReadMembers(target, node.Map);

            (target as Asset)?.OnLoaded();
            return target;
        }
        catch (FormatException problem)
        {
            throw node.Error(problem.Message);
        }
    }

    static string? ShorthandOf(object target) =>
        target.GetType().GetCustomAttribute<ShorthandAttribute>()?.Member;

    void ReadMember(object target, string key, ContentNode value)
    {
        Type type = target.GetType();
        AuthoredMember member =
            AuthoredMember.Find(type, key) ?? throw value.Error($"{type.Name} has no field '{key}'");
        // The target is an object, so a struct is changed inside its box; Fill returns that same
        // box.
        member.Set(target, Read(value, member.Type));
    }

    /// <summary>
    /// The order of these tests matters. Nullable types are unwrapped first, and collections come
    /// before the test for an empty node, so an empty list or dictionary field gets an empty
    /// collection and not null.
    /// </summary>
    object? ReadValue(ContentNode node, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.IsEmpty ? null : ReadValue(node, inner);
        if (Scalars.Covers(type))
            return Scalars.Parse(node.Text, type);
        if (MathsNotation.Read(node, type) is { } value)
            return value;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);

        // A struct cannot be null, so an empty node goes on to ReadRecord and gives one with its
        // defaults.
        if (node.IsEmpty && !type.IsValueType)
            return null;
        if (type.IsAssignableTo(typeof(Entity)))
            return ReadEntity(node, type);
        // Text names an asset to load, while a map falls through to ReadRecord and describes a new
        // asset in place.
        if (type.IsAssignableTo(typeof(Asset)) && node is TextNode)
            return ReadAsset(node, type);
        return ReadRecord(node, type);
    }

    /// <summary>A list, a lone item, or CSV files whose rows are the items.</summary>
    IList ReadList(ContentNode node, Type type)
    {
        // The rows of a CSV file take the place of its name: two plain items and a file of three
        // rows make five items.
        List<ContentNode> items = [.. node.Items.SelectMany(RowsOrItself)];
        // Only arrays have an element type here; other lists are created empty and take their item
        // type from their first generic argument.
        if (type.GetElementType() is { } element)
        {
            IList array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++)
                array[i] = Read(items[i], element);
            return array;
        }

        var list = (IList)KnownTypes.Create(type);
        foreach (ContentNode item in items)
            list.Add(Read(item, type.GenericTypeArguments[0]));
        return list;
    }

    static IReadOnlyList<ContentNode> RowsOrItself(ContentNode item) =>
        item is TextNode && Path.GetExtension(item.Text) == ContentFiles.Csv
            ? (ContentFiles.Read(item.Text) ?? throw item.Error($"there is no '{item.Text}'")).Items
            : [item];

    IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var dictionary = (IDictionary)KnownTypes.Create(type);
        // Keys are parsed as scalars, and two that parse alike share an entry, so with int keys
        // "1" and "01" the later value stands. A key that does not parse is reported at the line
        // of the whole map.
        foreach (var (key, value) in node.Map.Entries)
            dictionary[Scalars.Parse(key, type.GenericTypeArguments[0])] = Read(
                value,
                type.GenericTypeArguments[1]
            );
        return dictionary;
    }

    Entity ReadEntity(ContentNode node, Type type)
    {
        SpatialNode target = FindNode(node.Text, node);
        // The type of the field decides which part of the object is meant: the node, the object
        // that owns it, or the first of its components that fits.
        Entity[] candidates = [target, target.Owner, .. target.Owner.components];
        return Array.Find(candidates, type.IsInstanceOfType)
            ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }

    static Asset ReadAsset(ContentNode node, Type type)
    {
        Asset asset = Assets.Load(node.Text) ?? throw node.Error($"there is no '{node.Text}'");
        // Checked here so that an asset of the wrong kind is reported at its line in the content
        // and does not fail in the member's setter.
        return type.IsInstanceOfType(asset) ? asset : throw node.Error($"'{node.Text}' is no {type.Name}");
    }

    /// <summary>Where the field's class is abstract, content names the class: <c>Name</c> or <c>Name: { fields }</c>.</summary>
    object ReadRecord(ContentNode node, Type type)
    {
        // "Circle" alone gives a Circle with its defaults: its text is cleared so that the name is
        // not read again as a shorthand value. "Circle: { radius: 2 }" goes on with only the inner
        // map. Interfaces count as abstract too.
        if (type.IsAbstract)
        {
            (string name, node) = node switch
            {
                TextNode text => (text.Text, text with { Value = null }),
                MapNode { Entries.Count: 1 } map => (map.Entries.GetAt(0).Key, map.Entries.GetAt(0).Value),
                _ => throw node.Error($"expected the name of one {type.Name}, with its fields below it"),
            };
            type = KnownTypes.Find(name, type, node);
        }

        return KnownTypes.CanCreate(type)
            ? Fill(KnownTypes.Create(type), node)
            : throw node.Error($"a {type.Name} cannot be written in content");
    }
}
