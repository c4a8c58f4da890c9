namespace Services;

/// <summary>Marks the object that holds everything built for one cell.</summary>
public sealed class ItemGroup : SceneComponent
{
    public LayoutCell Cell { get; internal set; } = null!;

    /// <summary>Meshes that have no object and are not drawn until a <see cref="MeshCombiner"/> merges them.</summary>
    public List<MeshPiece> Scenery { get; } = [];
}
