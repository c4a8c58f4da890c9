namespace Services;

/// <summary>Where a corridor meets a room: the room's tile, and the direction that leads out of it.</summary>
public readonly record struct LayoutDoor(
    LayoutCell Room,
    LayoutCell Corridor,
    GridPoint Tile,
    GridPoint Outward
);
