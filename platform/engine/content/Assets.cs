using System.Reflection;

namespace Engine;

/// <summary>
/// Loads content by path: "Monster/Rat" is a YAML file, "Art/Sky.png" a picture, and "UI/Icons:Lock" a part of
/// an asset. A YAML file without a <c>type</c> is an <see cref="ObjectTemplate"/>.
/// </summary>
public static class Assets
{
    const string TypeKey = "type";

    static readonly Dictionary<string, Asset> loaded = [];

    /// <summary>Assets that were let go. One that somebody still holds is handed out again, never loaded twice.</summary>
    static readonly Dictionary<string, WeakReference<Asset>> released = [];

    /// <summary>The asset at a path; none when there is no such file. Throws for a file with a mistake.</summary>
    public static Asset? Load(string path)
    {
        if (loaded.TryGetValue(path, out Asset? asset))
            return asset;
        if (released.Remove(path, out var weak) && weak.TryGetTarget(out asset))
            return loaded[path] = asset;
        if (path.Split(':', 2) is [var whole, var part])
            return Load(whole)?.Part(part);

        return ContentFiles.Read(path + ContentFiles.Yaml) is { } file
            ? ReadYaml(path, file)
            : OpenFile(path);
    }

    public static T? Load<T>(string path)
        where T : Asset => Load(path) as T;

    public static T Require<T>(string path)
        where T : Asset =>
        Load<T>(path) ?? throw new ContentException(path, 1, $"there is no such {typeof(T).Name}");

    /// <summary>Reads an asset from a text instead of a file.</summary>
    public static T Parse<T>(string yaml, string name)
        where T : Asset, new()
    {
        ContentNode node = Expansion.Expand(YamlFile.Parse(name, yaml));
        return (T)new ContentReader().Fill(new T { Name = name }, node.Map.Without(TypeKey));
    }

    /// <summary>Lets an asset go; its memory is freed once nothing refers to it.</summary>
    public static void Unload(Asset asset)
    {
        if (loaded.Remove(asset.Path))
            released[asset.Path] = new WeakReference<Asset>(asset);
    }

    /// <summary>Lets every asset go, so that the next collection frees those that nothing uses.</summary>
    public static void UnloadUnused()
    {
        foreach (Asset asset in loaded.Values.ToArray())
            Unload(asset);
    }

    /// <summary>The paths of the YAML assets in a folder and below. Names that begin with "_" only serve to be extended.</summary>
    public static IEnumerable<string> List(string folder = "") =>
        ContentFiles
            .List(folder, ContentFiles.Yaml)
            .Where(file => !file.StartsWith(Expansion.ConstantsFolder, StringComparison.Ordinal))
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .Select(file => file[..^ContentFiles.Yaml.Length]);

    static Asset ReadYaml(string path, ContentNode file)
    {
        MapNode map = Expansion.Expand(file).Map;
        Type type = map[TypeKey] is { } name
            ? KnownTypes.Find(name.Text, typeof(Asset), name)
            : typeof(ObjectTemplate);

        // Registered before it is filled, so that it can refer to itself.
        Asset asset = Register(type, path);
        try
        {
            new ContentReader().Fill(asset, map.Without(TypeKey));
            return asset;
        }
        catch
        {
            loaded.Remove(path);
            throw;
        }
    }

    static FileAsset? OpenFile(string path)
    {
        if (ContentFiles.Locate(path) is not { } location)
            return null;

        Type? type = KnownTypes
            .Deriving(typeof(FileAsset))
            .FirstOrDefault(type =>
                type.GetCustomAttribute<FileExtensionAttribute>()?.Extension == Path.GetExtension(path)
            );
        if (type is null)
            return null;

        var asset = (FileAsset)Register(type, path);
        asset.Location = location;
        asset.OnLoaded();
        return asset;
    }

    static Asset Register(Type type, string path)
    {
        var asset = (Asset)KnownTypes.Create(type);
        asset.Path = path;
        asset.Name = Path.GetFileNameWithoutExtension(path);
        return loaded[path] = asset;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        loaded.Clear();
        released.Clear();
    }
}
