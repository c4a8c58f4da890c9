namespace Services;

/// <summary>One place that is offered to the theme's props.</summary>
/// <param name="Tile">The floor tile that it belongs to.</param>
/// <param name="Place">Its count of tiles from the nearer end of its wall, or from the nearer walls of its cell.</param>
public readonly record struct PropSocket(
    SocketKind Kind,
    LayoutCell Cell,
    GridPoint Tile,
    Vec3 Position,
    float Yaw = 0,
    GridPoint Place = default,
    char Mark = default
);
