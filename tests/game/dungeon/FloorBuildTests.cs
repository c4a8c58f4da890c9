/*
 * Builds floors from table rows and checks the plan, the placing of start, exit, nests and chests,
 * and what happens when building fails. OpenFloor writes a row and opens its floor; the first
 * number is the seed and the second the number of rooms. FloorSurvey then reports the places that
 * cannot be reached and the doors that are blocked.
 */
using Playtest;

namespace Tests;

public sealed class FloorBuildTests : FloorTest
{
    const string Unchecked = "SceneSetter: { checkFailCondition: false }";

    /// <summary>
    /// Looked up on each use, since opening a floor again brings a new plan.
    /// </summary>
    static FloorPlan Plan => World.Find<DungeonLayoutBuilder>()!.Model!;

    [Theory]
    [InlineData(9)]
    [InlineData(39)]
    [InlineData(59)]
    [InlineData(79)]
    [InlineData(99)]
    public void Each_regions_floor_can_be_walked_and_has_its_chests_and_nests(int floor)
    {
        game.StartRun();
        game.OpenFloor(floor);

        var survey = FloorSurvey.OfCurrentFloor();
        Assert.Empty(survey.Unreachable.Concat(survey.BlockedDoors));
        Assert.InRange(World.FindAll<Chest>().Count, 1, 3);
        // The start room is the one without a nest, so the hero does not begin inside a fight.
        Assert.Equal(Plan.Rooms.Count - 1, Nests.Count);
        Assert.DoesNotContain(Nests, nest => nest.Require<BoxShape>().Bounds.Contains(Hero.Node.Position));
    }

    [Fact]
    public void The_survey_notices_a_blocked_door_and_what_lies_behind_it_until_it_opens()
    {
        // A locked room asked of two rooms, where the end room is the only one with a nest.
        OpenFloor("0,2,4,4,1,1,1,1");
        Door door = EndNest.doors[0];

        // Closes the door directly, without a fight, so that only the survey is under test.
        door.CloseDoor(animate: true);

        var survey = FloorSurvey.OfCurrentFloor();
        Assert.Single(survey.BlockedDoors);
        Assert.Contains(survey.Unreachable, place => place.StartsWith("room"));
        Assert.Contains(survey.Unreachable, place => place.StartsWith("the exit"));

        door.OpenDoor(animate: true);

        survey = FloorSurvey.OfCurrentFloor();
        Assert.Empty(survey.Unreachable.Concat(survey.BlockedDoors));
    }

    [Theory]
    [InlineData(12345, true)]
    [InlineData(0, false)]
    public void Only_a_row_with_a_seed_builds_the_same_rooms_again(int seed, bool same)
    {
        OpenFloor($"{seed},5,4,7,0,0,1,1");
        // Copies the bounds out before the floor is built again, because Plan then gives the new
        // one. With seed 0 the second build draws other rooms from the same row.
        GridBounds[] first = [.. Plan.Cells.Select(cell => cell.Bounds)];

        game.OpenFloor(1);

        Assert.Equal(same, first.SequenceEqual(Plan.Cells.Select(cell => cell.Bounds)));
    }

    [Fact]
    public void A_floor_of_one_room_starts_in_the_west_outside_its_nest_and_ends_in_the_east()
    {
        // The check has to be off, or a single room would be rejected for having no way in.
        OpenFloor("0,1,8,8,2,2,1,1", layout: Unchecked);

        Assert.Equal((new Vec3(6, 0, 16), new Vec3(32, 1, 16)), (Hero.Node.Position, Exit.Node.Position));
        Assert.Equal(new Vec3(16, 5, 30), EndNest.Require<BoxShape>().Size);
    }

    /// <summary>
    /// One room fails the check, zero rooms leave nothing to start or end in, and a chance of 0
    /// yields no chest.
    /// </summary>
    [Theory]
    [InlineData("7,1,4,4,0,0,1,1", "", "a room has no way in")]
    [InlineData("7,0,4,4,0,0,1,1", Unchecked, "cant set start end cell")]
    [InlineData(
        "7,3,4,4,0,0,1,1",
        "DungeonLayoutBuilder: { theme: { fixtures: { Chest: { chance: 0 } } } }",
        "No chest"
    )]
    public void A_floor_that_cannot_be_built_tries_fresh_seeds_then_says_so_and_goes_home(
        string row,
        string layout,
        string reason
    )
    {
        // The scene must exist, because confirming the error leads there.
        game.Write("Scenes/Home.yaml", "children:");
        OpenFloor(row, layout: layout);

        game.TakeError(reason);
        List<string> builds = game.Lines.FindAll(line => line.StartsWith("Build Grid Dungeon"));
        // The first attempt uses the row's seed of 7. Later ones must change it, as the same seed
        // would only fail in the same way again.
        Assert.Equal((NormalQuestMgr.MostAttempts, "Build Grid Dungeon 7"), (builds.Count, builds[0]));
        Assert.NotEqual(builds[0], builds[^1]);

        game.Click("Confirm");
        game.Await(() => Scenes.Current == "Home", seconds: 1);
    }

    [Fact]
    public void Chests_keep_fifty_units_apart_and_stop_at_three()
    {
        var rule = new ChestSelectionRule();
        FloorPlan plan = new GridLayoutConfig().Plan(Rng.Game);

        // The rule remembers what it took, so the order matters: 0 is taken, 49.9 is too near, 50
        // is just far enough, 100 is the third, and 150 is refused because three are placed.
        bool[] placed = [.. new[] { 0, 49.9f, 50, 100, 150 }.Select(IsEverTaken)];

        Assert.Equal([true, false, true, true, false], placed);

        bool IsEverTaken(float x) =>
            Enumerable
                .Repeat(new PropSocket(SocketKind.WallSide, plan.Cells[0], default, new Vec3(x, 0, 0)), 500)
                .Any(socket => rule.CanSelect(socket, Mat4.Identity, plan, Rng.Game));
    }
}
