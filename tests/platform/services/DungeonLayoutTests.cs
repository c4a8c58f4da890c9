/*
 * Checks dungeon generation, from the tile plan to the built walls, props and shading. Plan makes
 * just a FloorPlan from a seed, for tests over many random layouts. Build spawns a
 * DungeonLayoutBuilder, runs it and hands it back so that its Model, Shade and children can be
 * inspected. Light components serve as markers whose positions are compared with the plan.
 */
using CsCheck;

namespace Tests;

public sealed class DungeonLayoutTests : GameTest
{
    /// <summary>
    /// Two 5 by 5 rooms with a gap of two tiles, at x 5 and 6, which the corridor fills.
    /// </summary>
    const string TwoRooms =
        "{ FixedLayoutConfig: { rooms: { A: [0, 0, 5, 5], B: [7, 0, 5, 5] }, corridors: [[5, 2, 2, 1]] } }";

    [Fact]
    public void A_plan_has_the_rooms_asked_for_all_connected_and_well_apart()
    {
        Gen.Select(Gen.Int, Gen.Int[2, 24])
            .Sample(
                (seed, count) =>
                {
                    FloorPlan plan = Plan(seed, count);

                    Assert.Equal(count, plan.Rooms.Count);
                    // The sum counts a tile once per cell and the fill once in all, so this fails
                    // for unreachable tiles and for overlapping cells alike.
                    Assert.Equal(plan.Cells.Sum(c => c.FloorTiles.Count()), FloodFill(plan));
                    // Cells that are not rooms are corridors, each with a door at both ends.
                    Assert.Equal(2 * (plan.Cells.Count - count), plan.Doors.Count);
                    foreach (LayoutCell room in plan.Rooms)
                    {
                        Assert.DoesNotContain(plan.Doors, door => room.IsCut(door.Tile));
                        Assert.InRange(room.Bounds.Width, 4, 8);
                        Assert.InRange(room.Bounds.Length, 4, 8);
                        // The room overlaps itself, so a single match means that no other room
                        // reaches into its bounds grown by 2.
                        Assert.Single(plan.Rooms, other => other.Bounds.Overlaps(room.Bounds.Grown(2)));
                    }
                },
                threads: 1
            );
    }

    [Fact]
    public void A_seed_fixes_the_plan_and_plans_have_branches_and_loops()
    {
        Assert.Equal(
            Plan(7, 10).Cells.Select(cell => cell.Bounds),
            Plan(7, 10).Cells.Select(cell => cell.Bounds)
        );

        FloorPlan[] plans = [.. Enumerable.Range(1, 100).Select(seed => Plan(seed, 10))];
        Assert.InRange(
            plans.Count(plan => plan.Rooms.Any(room => room.FixedRoomConnections.Count > 2)),
            80,
            100
        );
        // Joining 10 rooms without a loop takes 9 corridors, 19 cells in all; a twentieth cell
        // means at least one loop.
        Assert.InRange(plans.Count(plan => plan.Cells.Count >= 2 * plan.Rooms.Count), 30, 100);
    }

    [Fact]
    public void Walls_seen_and_felt_enclose_the_floor_and_leave_the_doorways_open()
    {
        var builder = Build(
            "{ GridLayoutConfig: { numCells: 8 } }",
            "{ props: { Wall: { at: [Wall, LowWall], template: { Light: } } } }"
        );
        FloorPlan plan = builder.Model!;
        List<Vec3> seen = builder.GetAllBelow<Light>().ConvertAll(wall => wall.Node.Position);

        // Makes sure that some room has cuts, so that the loop below covers them too.
        Assert.Contains(plan.Rooms, room => room.Cuts is not []);
        foreach (GridPoint tile in plan.Cells.SelectMany(cell => cell.FloorTiles))
        {
            Vec3 eye = plan.CenterOf(tile) + Vec3.Up;
            Assert.True(Physics.Raycast(new Ray(eye, -Vec3.Up), 1.01f, LayerMask.Named("ground"), out _));
            foreach (GridPoint step in GridPoint.Directions)
            {
                // Tiles are 4 wide, so a wall on the edge is 2 away and the ray ends at the
                // neighbour's centre, short of the walls beyond it.
                bool walled = Physics.Raycast(new Ray(eye, step.Vector), 4, LayerMask.Named("wall"), out _);
                Assert.Equal(!plan.IsFloor(tile + step), walled);
                Assert.Equal(walled ? 1 : 0, seen.Count(at => at == plan.EdgeOf(tile, step)));
            }
        }
    }

    /// <summary>
    /// The 20 edges of the first room are shared out as 13 Wall, 6 LowWall and 1 Door.
    /// </summary>
    [Theory]
    [InlineData("at: RoomFloor", 25)]
    [InlineData("at: Wall", 5 + 5 + 3)]
    [InlineData("at: LowWall", 5 + 1)]
    [InlineData("at: Wall, facing: 180", 5)]
    [InlineData("at: Door", 1)]
    [InlineData("at: Interior, every: 2, from: 1", 4)]
    [InlineData("at: Interior, blocks: 1", 4)]
    [InlineData("at: [RoomCenter, Interior]", 1 + 4)]
    [InlineData("at: WallSide, mostPerCell: 2", 2)]
    public void A_prop_lands_on_the_sockets_that_suit_it(string prop, int countInFirstRoom)
    {
        var builder = Build(
            TwoRooms,
            $"{{ kit: Models/Scenery/Cellars, props: {{ It: {{ {prop}, pieces: Barrel }} }} }}"
        );

        Assert.Equal(countInFirstRoom, builder.GetBelow<ItemGroup>()!.Scenery.Count);
    }

    [Fact]
    public void A_drawn_map_is_centred_with_north_up_and_puts_props_on_its_marks()
    {
        var builder = Build(
            """{ FixedLayoutConfig: { map: "# B #\n. . .\n. . #" } }""",
            "{ props: { It: { on: B, template: { Light: } } } }"
        );

        // Equal compares the order too: rows from south to north, each by rising x. The mark B
        // counts as floor.
        GridPoint[] floor = [new(-1, -1), new(0, -1), new(-1, 0), new(0, 0), new(1, 0), new(0, 1)];
        Assert.Equal(floor, builder.Model!.Cells.SelectMany(cell => cell.Bounds.Tiles()));
        // B is tile (0, 1), and with tiles 4 wide its centre lies at x 0.5 * 4 and z 1.5 * 4.
        Assert.Equal(new Vec3(2, 0, 6), Assert.Single(builder.GetAllBelow<Light>()).Node.Position);
    }

    [Fact]
    public void Merged_scenery_keeps_its_place_and_darkens_towards_walls_and_corners()
    {
        var builder = Build(TwoRooms, "{}");
        // A single white vertex, so the merged colour is the shade alone.
        Mesh dot = Mesh.From([new Vertex(Vec3.Zero, Vec3.Up, RgbaColor.White)], [0, 0, 0]);
        // The middle of room A, the middle of one side and a corner; 5 tiles of 4 make a room 20
        // wide.
        Vec3[] points = [new(10, 0, 10), new(0, 0, 10), new(0, 0, 0)];

        Mesh merged = MeshCombiner.Combine(
            [
                .. points.Select(point => new MeshPiece(
                    dot,
                    Mat4.CreateTranslation(point),
                    RgbaColor.White,
                    null
                )),
            ],
            builder.Shade!.At
        );

        Assert.Equal(points, merged.Vertices.Select(vertex => vertex.Position));
        // Each piece adds one vertex, so its indices shift by the number of pieces before it.
        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2], merged.Indices);
        Assert.Equal([1, 0.6f, 0.4f], merged.Vertices.Select(vertex => MathF.Round(vertex.Color.R, 2)));
    }

    static FloorPlan Plan(int seed, int rooms) =>
        new GridLayoutConfig { NumCells = rooms }.Plan(new RandomSource(seed));

    static int FloodFill(FloorPlan plan)
    {
        HashSet<GridPoint> reached = [];
        Stack<GridPoint> ahead = new([plan.Rooms[0].FloorTiles.First()]);
        while (ahead.TryPop(out GridPoint tile))
        {
            // Tiles off the floor are dropped, and Add returns false for a tile already reached,
            // so the fill comes to an end.
            if (plan.IsFloor(tile) && reached.Add(tile))
                Array.ForEach(GridPoint.Directions, step => ahead.Push(tile + step));
        }
        return reached.Count;
    }

    DungeonLayoutBuilder Build(string config, string theme)
    {
        var builder = game.Spawn($"DungeonLayoutBuilder: {{ config: {config}, theme: {theme} }}")
            .Require<DungeonLayoutBuilder>();
        builder.Build();
        return builder;
    }
}
