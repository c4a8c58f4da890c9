namespace Engine;

/// <summary>
/// Builds a template's object tree. In an object's map, keys that begin with a capital are its components
/// and the others describe the object itself. "Key#2" allows a second child or component of one name.
/// </summary>
sealed class ObjectReader
{
    readonly List<(SceneComponent Component, ContentNode Fields)> unread = [];

    public static WorldObject Read(ContentNode source, string name)
    {
        // The whole tree stands before any field is read, so that fields can name any part of it.
        var reader = new ObjectReader();
        WorldObject root = reader.Build(source, name, parent: null);
        foreach (var (component, fields) in reader.unread)
            new ContentReader(component.Node).Fill(component, fields);
        return root;
    }

    static string WithoutNumber(string key) => key.Split('#')[0];

    WorldObject Build(ContentNode source, string name, SpatialNode? parent)
    {
        var made = new WorldObject(name, on: true);
        made.Node.Link(parent);
        foreach (var (key, value) in source.Map.Entries)
        {
            if (key is [>= 'A' and <= 'Z', ..])
                AddComponent(made, WithoutNumber(key), value);
            else
                Describe(made, key, value);
        }
        return made;
    }

    void AddComponent(WorldObject target, string type, ContentNode fields)
    {
        var component = (SceneComponent)
            KnownTypes.Create(KnownTypes.Find(type, typeof(SceneComponent), fields));
        target.Attach(component);
        unread.Add((component, fields));
    }

    void Describe(WorldObject target, string key, ContentNode value)
    {
        var reader = new ContentReader();
        switch (key)
        {
            case "name":
                target.Name = value.Text;
                break;
            case "tag":
                target.Tag = value.Text;
                break;
            case "layer":
                target.Layer = System.Numerics.BitOperations.Log2(reader.Read<LayerMask>(value).Bits);
                break;
            case "on":
                target.IsOn = reader.Read<bool>(value);
                break;
            case "position":
                target.Node.LocalPosition = reader.Read<Vec3>(value);
                break;
            case "rotation":
                target.Node.LocalRotation = reader.Read<Quat>(value);
                break;
            case "scale":
                target.Node.LocalScale = reader.Read<Vec3>(value);
                break;
            case "children":
                foreach (var (name, child) in value.Map.Entries)
                    Build(child, WithoutNumber(name), target.Node);
                break;
            default:
                throw value.Error($"an object has no '{key}'");
        }
    }
}
