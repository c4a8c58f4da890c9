namespace Engine;

/// <summary>A picture or a sound, which only the host can open. Its path includes the extension.</summary>
public abstract class FileAsset : Asset
{
    /// <summary>Where the file is on disk; empty for one made in code.</summary>
    public string Location { get; internal set; } = "";
}
