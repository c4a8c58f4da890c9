/*
 * Copies in two passes that share one map from originals to copies. CopyTree first makes the
 * objects, nodes and components, and CopyMembers then fills the components in, so that a reference
 * to something later in the tree already finds its copy. CopyValue decides for each value whether
 * to share it, look it up or copy it.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// Copies an object tree with its components' authored members. References into the tree go to the copy,
/// collections and records are copied deeply, and assets and anything outside the tree are shared.
/// </summary>
sealed class ObjectCopier
{
    /// <summary>
    /// Keyed by identity, because two records with equal contents are still two things to copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneComponent> originals = [];

    /// <summary>The copy is dormant and has no parent.</summary>
    public static WorldObject Copy(WorldObject original)
    {
        var copier = new ObjectCopier();
        WorldObject copy = copier.CopyTree(original, parent: null);
        foreach (SceneComponent component in copier.originals)
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    WorldObject CopyTree(WorldObject original, SpatialNode? parent)
    {
        var copy = new WorldObject(original.Name, original.IsOn)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.Node.Link(parent);
        copy.Node.LocalPosition = original.Node.LocalPosition;
        copy.Node.LocalRotation = original.Node.LocalRotation;
        copy.Node.LocalScale = original.Node.LocalScale;
        copies[original] = copy;
        copies[original.Node] = copy.Node;

        foreach (SceneComponent component in original.components)
        {
            var twin = (SceneComponent)KnownTypes.Create(component.GetType());
            copy.Attach(twin);
            copies[component] = twin;
            originals.Add(component);
        }
        foreach (SpatialNode child in original.Node.Children)
            CopyTree(child.Owner, copy.Node);
        return copy;
    }

    object CopyMembers(object original, object copy)
    {
        foreach (AuthoredMember member in AuthoredMember.AllOf(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original)));
        return copy;
    }

    object? CopyValue(object? value)
    {
        if (value is null or string or ValueType or Asset)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;

        // Order matters here. An Entity that gets this far is not in the map, so it lies outside
        // the tree and is shared. The last case enters its copy in the map before filling it, so
        // that objects that refer to each other do not recurse for ever.
        return value switch
        {
            Entity => value,
            Array array => CopyArray(array),
            _ when !KnownTypes.CanCreate(value.GetType()) => value,
            IDictionary dictionary => CopyDictionary(dictionary),
            IList list => CopyList(list),
            _ => CopyMembers(value, copies[value] = KnownTypes.Create(value.GetType())),
        };
    }

    IList CopyArray(Array original)
    {
        var copy = (IList)original.Clone();
        // A float[] is no object[], so its clone is already complete; the items of a string[] or a
        // component array go through CopyValue.
        if (original is object[] items)
        {
            for (int i = 0; i < items.Length; i++)
                copy[i] = CopyValue(items[i]);
        }
        return copy;
    }

    IList CopyList(IList original)
    {
        var copy = (IList)KnownTypes.Create(original.GetType());
        foreach (object? item in original)
        {
            // Callbacks are left out, so a list of three handlers comes out empty and the copy
            // does not call the original's subscribers.
            if (item is not Delegate)
                copy.Add(CopyValue(item));
        }
        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)KnownTypes.Create(original.GetType());
        // Keys are taken over as they are; only the values are copied.
        foreach (DictionaryEntry entry in original)
            copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }
}
