namespace Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshVisual : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>A colour laid over the lit surface, as strongly as its alpha says.</summary>
    [Transient]
    public RgbaColor Flash { get; set; }

    /// <summary>The colour of the edge along which it burns away.</summary>
    public RgbaColor DissolveEdge { get; set; } = new(1, 0.55f, 0.15f);

    /// <summary>For each bone, what moves its vertices from where the mesh has them; empty for a rigid mesh.</summary>
    public virtual ReadOnlySpan<Mat4> Bones => [];
}
