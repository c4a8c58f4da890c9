namespace Services;

/// <summary>A mesh at a pose in the world, waiting to be merged with others of its material.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Mat4 Transform, RgbaColor Tint, Material? Material);
