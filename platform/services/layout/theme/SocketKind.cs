namespace Services;

/// <summary>
/// The places where a theme can put something. All lie on the floor. Along a wall, +z points away from the
/// wall, whose body fills z from -<see cref="LayoutTheme.WallThickness"/> to 0. A low socket is one where
/// anything tall would stand between the camera, which looks north, and the floor.
/// </summary>
public enum SocketKind
{
    /// <summary>The middle of a tile.</summary>
    RoomFloor,
    CorridorFloor,

    /// <summary>The middle of one tile's length of wall.</summary>
    Wall,
    LowWall,

    /// <summary>The middle of the wall's body where it turns a corner or ends at a door.</summary>
    Pillar,
    LowPillar,

    /// <summary>Between two lengths of tall wall, for buttresses.</summary>
    WallJoint,

    /// <summary>A length of tall wall, for what hangs on it.</summary>
    WallFace,

    /// <summary>The edge of a room where a corridor leaves it, with +z pointing out of the room.</summary>
    Door,

    /// <summary>A length of a room's wall that is not in a corner, for what stands against it.</summary>
    WallSide,
    LowWallSide,

    /// <summary>A corner of a room, with +z pointing diagonally into the room.</summary>
    RoomCorner,
    LowRoomCorner,

    RoomCenter,

    /// <summary>The middle of a room's tile that touches no wall. None is left next to a centrepiece.</summary>
    Interior,

    /// <summary>The middle of a tile of rock near the floor. Its place counts the tiles that lie between the two.</summary>
    Outside,

    /// <summary>The middle of a marked tile, whose walls are left bare.</summary>
    Mark,
}
