namespace Engine;

/// <param name="Glow">How much of its colour it gives off without any light; above 1 it blooms.</param>
/// <param name="Bone">The one bone that carries it when the mesh is drawn with a pose.</param>
public readonly record struct Vertex(
    Vec3 Position,
    Vec3 Normal,
    RgbaColor Color,
    float Glow = 0,
    int Bone = 0
);
