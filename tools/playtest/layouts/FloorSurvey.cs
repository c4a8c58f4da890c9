using Brennlow;
using Services;

namespace Playtest;

/// <summary>What a hero on foot could not get to on the floor that now stands.</summary>
public sealed class FloorSurvey
{
    const float HeroRadius = 0.55f;

    /// <summary>Where one stands to touch a chest or to enter an exit, measured from its origin.</summary>
    const float ArmsLength = 1.3f;

    /// <summary>How far from the point asked for a way may end.</summary>
    const float Tolerance = 0.6f;

    /// <summary>How far the way through a door must be free on either side.</summary>
    const float DoorClearance = 2.5f;

    readonly List<Vec3> way = [];
    Vec3 start;

    public uint Seed { get; private init; }
    public List<string> Unreachable { get; } = [];
    public List<string> BlockedDoors { get; } = [];

    public static FloorSurvey OfCurrentFloor()
    {
        DungeonLayoutBuilder? builder = World.Find<DungeonLayoutBuilder>();
        var survey = new FloorSurvey { Seed = builder?.Config?.Seed ?? 0 };
        if (
            builder?.Model is { } plan
            && World.Find<UnitPlayerSpawner>() is { } spawn
            && World.Find<Exit>() is { } exit
        )
            survey.Walk(plan, spawn.Node.Position, exit);
        else
            survey.Unreachable.Add("there is no layout, no start or no exit");
        return survey;
    }

    void Walk(FloorPlan plan, Vec3 from, Exit exit)
    {
        start = from;
        foreach (LayoutCell room in plan.Rooms)
        {
            // Every tile without furniture on it, so that no corner is fenced off.
            List<Vec3> free = [.. room.Bounds.Tiles().Select(plan.CenterOf).Where(IsWalkable)];
            if (free is [] || !Reaches(start, free[0]) || !free.TrueForAll(point => Reaches(free[0], point)))
                Unreachable.Add($"room {room.Id} ({room.Style})");
        }

        foreach (Chest chest in World.Each<Chest>())
            Visit("the chest", chest.Node.Position + chest.Node.Forward * ArmsLength);
        Visit("the exit", (exit.Node.Position - exit.Node.Forward * ArmsLength).Flat);

        foreach (LayoutDoor door in plan.Doors)
        {
            Vec3 middle = plan.EdgeOf(door.Tile, door.Outward);
            Vec3 through = door.Outward.Vector * DoorClearance;
            if (!Navigation.IsClear(middle - through, middle + through, HeroRadius))
                BlockedDoors.Add($"the door at {middle} is blocked");
        }
    }

    void Visit(string what, Vec3 point)
    {
        if (!Reaches(start, point))
            Unreachable.Add($"{what} at {point}");
    }

    static bool IsWalkable(Vec3 point) => Navigation.Nearest(point, Tolerance, out _);

    bool Reaches(Vec3 from, Vec3 to) =>
        Navigation.FindPath(from, to, way, HeroRadius)
        && Vec3.Distance(way.LastOrDefault(from), to) <= Tolerance;
}
