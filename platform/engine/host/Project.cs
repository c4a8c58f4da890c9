namespace Engine;

/// <summary>The settings that hold for the whole game, from Project.yaml.</summary>
public sealed class Project : SerializedAsset
{
    public const string FileName = "Project";

    public static Project Current => Assets.Require<Project>(FileName);

    /// <summary>The scenes that can be loaded by index.</summary>
    public List<string> Scenes { get; set; } = [];

    public Dictionary<string, int> Layers { get; set; } = [];

    /// <summary>For a layer, the layers that it never touches.</summary>
    public Dictionary<string, List<string>> NeverTouch { get; set; } = [];

    public int Layer(string name) =>
        Layers.TryGetValue(name, out int layer)
            ? layer
            : throw new FormatException($"there is no layer '{name}'");
}
