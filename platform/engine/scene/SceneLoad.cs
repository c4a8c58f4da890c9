namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the load is held.</summary>
    public const float ReadyProgress = 0.9f;

    readonly ObjectTemplate scene;

    internal SceneLoad(string name, ObjectTemplate scene)
    {
        Name = name;
        this.scene = scene;
    }

    public string Name { get; }
    public bool Held { get; set; } = true;

    /// <summary>0 at first, <see cref="ReadyProgress"/> once the content is read, 1 once the scene is open.</summary>
    public float Progress { get; private set; }

    internal void Prepare()
    {
        _ = scene.Root;
        Progress = ReadyProgress;
    }

    /// <summary>Fresh copies of the scene's top-level objects.</summary>
    internal WorldObject[] Unpack()
    {
        SpatialNode[] tops = ObjectCopier.Copy(scene.Root).Node.Children.ToArray();
        foreach (SpatialNode top in tops)
            top.Link(null);

        Progress = 1;
        return [.. tops.Select(top => top.Owner)];
    }
}
