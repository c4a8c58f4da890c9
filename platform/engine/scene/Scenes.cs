namespace Engine;

/// <summary>Swaps the world's objects for those of a file in the folder Scenes, always between two frames.</summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    static SceneLoad? pending;

    /// <summary>Raised once a new scene's objects have been created, before their first frame.</summary>
    public static event Action? Loaded;

    /// <summary>The current scene's name; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    public static bool Exists(string name) => Assets.Load<ObjectTemplate>(Folder + name) is not null;

    /// <summary>Opens the scene with that index in the project's list at the start of the next frame.</summary>
    public static void Load(int index) => Load(Project.Current.Scenes[index]);

    public static void Load(string name) => LoadHeld(name).Held = false;

    /// <summary>Prepares a scene, which opens once the load is no longer held. It replaces any other load.</summary>
    public static SceneLoad LoadHeld(string name) =>
        pending = new SceneLoad(name, Assets.Require<ObjectTemplate>(Folder + name));

    /// <summary>Reads a scene and shapes its meshes now, so that opening it later is quick.</summary>
    public static void ReadAhead(string name)
    {
        WorldObject scene = Assets.Require<ObjectTemplate>(Folder + name).Root;
        Mesh[] meshes =
        [
            .. scene.GetAllBelow<MeshVisual>().Select(visual => visual.Mesh).OfType<Mesh>().Distinct(),
        ];
        Parallel.ForEach(meshes, mesh => _ = mesh.Bounds);
    }

    internal static void Advance()
    {
        if (pending is not { } load)
            return;

        pending = null;
        try
        {
            load.Prepare();
        }
        catch (ContentException mistake)
        {
            Runtime.Fail(mistake.Message);
            throw;
        }

        if (load.Held)
            pending = load;
        else
            Open(load);
    }

    static void Open(SceneLoad load)
    {
        WorldObject[] objects = load.Unpack();
        World.DestroyAll(keptToo: false);
        Current = load.Name;
        World.Admit(objects);
        Loaded?.Invoke();
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        pending = null;
        Loaded = null;
        Current = "";
    }
}
