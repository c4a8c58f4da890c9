/*
 * Turns a finished layout into a playable floor through the builder's callbacks. After a build it
 * clears the old floor, indexes the doors by cell, optionally checks rooms and chests, and then
 * places the player's spawner, the exit and the nests. The door index is shared by these last
 * steps, which read it through DoorsOf, so FindDoors has to run before them. An unfit floor is
 * reported by a FloorBuildException that leaves OnPostDungeonBuild.
 */
namespace Brennlow;

/// <summary>Checks a fresh layout and makes a floor of it: a way in, a way out, and a nest in the rooms between.</summary>
public sealed partial class SceneSetter : LayoutBuildListener
{
    /// <summary>A chest with walls nearer than this on all four sides counts as walled in.</summary>
    const float ChestElbowRoom = 5;

    /// <summary>A ray along the floor itself would graze the walls' lowest edge.</summary>
    const float ChestRayHeight = 0.5f;

    /// <summary>In a floor of one room, the hero starts this many tiles from its west wall.</summary>
    const float OneRoomStartInset = 1.5f;

    public ObjectTemplate? levelExitTemplate;
    public bool checkFailCondition = true;

    /// <summary>
    /// Keyed by the id of a room or corridor, and rebuilt after each build.
    /// </summary>
    public Dictionary<int, WorldObject[]> DoorObjectsByCellId { get; private set; } = [];

    public override void OnPreDungeonBuild(DungeonLayoutBuilder dungeon, FloorPlan? model) => ClearFloor();

    public override void OnDungeonDestroyed(DungeonLayoutBuilder dungeon) => ClearFloor();

    /// <summary>
    /// Without a model, the floor is cleared and its doors are indexed, but nothing is checked or
    /// placed.
    /// </summary>
    public override void OnPostDungeonBuild(DungeonLayoutBuilder dungeon, FloorPlan? model)
    {
        ClearFloor();
        FindDoors(dungeon);
        if (model is null)
            return;
        if (checkFailCondition)
            Check(model);

        // Start and end are the same cell when the layout has just one; the steps below then use
        // fixed sides instead of looking at doors.
        var (start, end) = PickStartAndEnd(model);
        bool oneRoom = start == end;
        SetStartingCell(model, start, oneRoom);
        SetEndingCell(model, end, oneRoom);
        // Nests take their monster and locked-room counts from the dungeon's row, so without one
        // the floor gets none.
        if (GameMgr.Instance?.CurDungeonData is { } row)
            PlaceNests(model, row, start, end);
    }

    /// <summary>
    /// Casts a ray from the chest along each grid direction and counts those that hit a wall. One
    /// open direction is enough for the chest to count as reachable.
    /// </summary>
    public static bool CheckIfChestClosed(Vec3 position)
    {
        Vec3 origin = position + Vec3.Up * ChestRayHeight;
        int hits = GridPoint.Directions.Count(direction =>
            Physics.Raycast(
                new Ray(origin, direction.Vector),
                ChestElbowRoom,
                LayerMask.Named(Define.Layer_Wall),
                out _
            )
        );
        Log.Info($"CheckIfClosed {hits}");
        return hits == GridPoint.Directions.Length;
    }

    public static void DestroyAllDoors()
    {
        foreach (Door door in World.FindAll<Door>())
            door.Owner.DestroyNow();
    }

    /// <summary>
    /// Throws at the first fault found. The cheap connection test comes before the chest tests,
    /// which search the world and cast rays.
    /// </summary>
    static void Check(FloorPlan model)
    {
        if (model.Rooms.Any(room => room.FixedRoomConnections.Count == 0))
            throw new FloorBuildException("a room has no way in");

        List<Chest> chests = World.FindAll<Chest>();
        if (chests is [])
            throw Warned("No chest");
        if (chests.Exists(chest => CheckIfChestClosed(chest.Node.Position)))
            throw Warned("Chest closed");

        static FloorBuildException Warned(string reason)
        {
            Log.Warning(reason);
            return new FloorBuildException(reason);
        }
    }

    /// <summary>
    /// Prefers the pair of rooms that the model names as furthest apart, and falls back on a sole
    /// cell as both start and end. Several cells without such a pair make the floor unfit.
    /// </summary>
    static (LayoutCell Start, LayoutCell End) PickStartAndEnd(FloorPlan model)
    {
        if (model.FurthestRooms is { } furthest)
            return furthest;
        if (model.Cells is [var only])
            return (only, only);

        const string Reason = "cant set start end cell";
        Log.Error(Reason);
        throw new FloorBuildException(Reason);
    }

    static void TeleportPlayerSpawnerTo(Vec3 position, Quat rotation) =>
        World.Find<UnitPlayerSpawner>()?.Node.SetPose(position, rotation);

    /// <summary>
    /// Removes exits, nests and the door index, so that a rebuild does not add to the last floor.
    /// </summary>
    void ClearFloor()
    {
        foreach (Exit exit in World.FindAll<Exit>())
            exit.Owner.DestroyNow();
        // Takes the last child until none is left. This ends only because DestroyNow detaches the
        // child at once; a deferred destroy would loop forever.
        while (motherParent is { Node.Children: [.., var last] })
            last.Owner.DestroyNow();
        DoorObjectsByCellId.Clear();
    }

    /// <summary>
    /// Lists each door twice, under its room and under its corridor, so that either cell can find
    /// it. A door between room 3 and corridor 7 appears under both 3 and 7.
    /// </summary>
    void FindDoors(DungeonLayoutBuilder dungeon) =>
        DoorObjectsByCellId = World
            .FindAll<Doorway>()
            .Where(door => door.Builder == dungeon)
            .SelectMany(door =>
                new[] { (Cell: door.RoomId, door.Owner), (Cell: door.CorridorId, door.Owner) }
            )
            .GroupBy(side => side.Cell, side => side.Owner)
            .ToDictionary(doors => doors.Key, doors => doors.ToArray());

    WorldObject[] DoorsOf(LayoutCell cell) => DoorObjectsByCellId.GetValueOrDefault(cell.Id, []);

    /// <summary>
    /// Normally puts the spawner at the room's centre, turned like the room's first door. In a
    /// floor of one room it stands near the west wall and faces east, towards the exit.
    /// </summary>
    void SetStartingCell(FloorPlan model, LayoutCell cell, bool oneRoom)
    {
        if (oneRoom)
        {
            // Worked out in tiles; the grid cell size turns it into world units on the next line.
            Vec3 nearWestWall = cell.Bounds.Center with { X = cell.Bounds.X + OneRoomStartInset };
            TeleportPlayerSpawnerTo(nearWestWall * model.GridCellSize, Quat.LookAlong(Vec3.Right));
        }
        else if (DoorsOf(cell) is [var door, ..])
            TeleportPlayerSpawnerTo(model.CenterOf(cell), door.Node.Rotation);
        else
            throw new FloorBuildException("the start room has no door");
    }

    /// <summary>
    /// Goes half the room's size from its centre towards the chosen side, plus one tile up. With
    /// centre (10, 0, 6), size (8, 0, 6) and East, that is (14, 1, 6) in tiles, which is then
    /// scaled to world units.
    /// </summary>
    void SetEndingCell(FloorPlan model, LayoutCell cell, bool oneRoom)
    {
        Vec3 outward = (oneRoom ? Orientation.East : DrawSideWithoutDoor(model, cell)).Outward;
        Vec3 onGrid = cell.Bounds.Center + outward * cell.Bounds.Size / 2 + Vec3.Up;
        CreateLevelExitAt(onGrid * model.GridCellSize, Quat.LookAlong(outward));
    }

    /// <summary>
    /// Strikes out the side of each door and draws one of those left, so the exit never shares a
    /// wall with a door. Two doors on one side strike it out just once.
    /// </summary>
    Orientation DrawSideWithoutDoor(FloorPlan model, LayoutCell cell)
    {
        List<Orientation> sides = [Orientation.East, Orientation.West, Orientation.North, Orientation.South];
        foreach (WorldObject door in DoorsOf(cell))
            sides.Remove(Orientations.GetOrientation(model.CenterOf(cell), door.Node.Position));
        return sides is []
            ? throw new FloorBuildException("the end room has doors all round")
            : Utils.GetRandom(sides);
    }

    void CreateLevelExitAt(Vec3 position, Quat rotation)
    {
        if (levelExitTemplate?.Instantiate(position, rotation) is { } exit && exit.Get<Exit>() is null)
            Log.Warning($"{exit} has no Exit component");
    }
}
