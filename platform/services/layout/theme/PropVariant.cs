namespace Services;

/// <summary>One of the looks that a prop can take.</summary>
[Shorthand(nameof(Mesh))]
public sealed class PropVariant
{
    public Mesh? Mesh { get; set; }
    public float Weight { get; set; } = 1;

    /// <summary>In place of the prop's own <see cref="ThemeProp.Blocks"/>.</summary>
    public Vec3? Blocks { get; set; }
}
