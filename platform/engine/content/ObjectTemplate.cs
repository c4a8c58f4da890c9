namespace Engine;

/// <summary>An object tree to make copies of. It is read when first used, so templates may name each other.</summary>
public sealed class ObjectTemplate : SerializedAsset, ISelfReading
{
    ContentNode? source;
    WorldObject? root;

    /// <summary>The tree as authored. It is outside the world and never runs: read it, do not change it.</summary>
    public WorldObject Root =>
        root ??= source is null ? new WorldObject(Name, on: true) : ObjectReader.Read(source, Name);

    /// <summary>The authored component of that type on the top object, if any.</summary>
    public T? Get<T>()
        where T : class => Root.Get<T>();

    /// <summary>A copy with the authored local pose.</summary>
    public WorldObject Instantiate(SpatialNode? parent = null) => Root.Instantiate(parent);

    public WorldObject Instantiate(Vec3 position, Quat rotation, SpatialNode? parent = null) =>
        Root.Instantiate(position, rotation, parent);

    void ISelfReading.Read(ContentNode node, ContentReader reader) => source = node;
}
