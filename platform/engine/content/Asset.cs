namespace Engine;

/// <summary>Content that is loaded once and shared: copying an object never copies the assets it refers to.</summary>
public abstract class Asset
{
    /// <summary>The path it was loaded by; empty for one made in code or written inside another file.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The last word of its path, or its name within the asset that holds it.</summary>
    public string Name { get; set; } = "";

    /// <summary>The asset within this one that the path <c>Whole:name</c> means.</summary>
    public virtual Asset? Part(string name) => null;

    public override string ToString() => Path is "" ? Name : Path;

    /// <summary>Runs once its fields are read. A <see cref="FormatException"/> is reported as a mistake in the file.</summary>
    protected internal virtual void OnLoaded() { }
}
