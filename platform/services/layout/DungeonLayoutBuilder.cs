namespace Services;

/// <summary>Plans rooms and corridors and builds them from a theme, at the world's origin.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class DungeonLayoutBuilder : SceneComponent
{
    public LayoutConfig? Config { get; set; }
    public LayoutTheme? Theme { get; set; }

    /// <summary>For a fixed scene: builds as the scene opens, and leaves the theme's fixtures to its author.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>The plan of what now stands.</summary>
    public FloorPlan? Model { get; private set; }

    /// <summary>The parent of one <see cref="ItemGroup"/> for each cell.</summary>
    public WorldObject? ItemRoot { get; private set; }

    /// <summary>The darkening towards walls for the scenery of what now stands.</summary>
    public WallShade? Shade { get; private set; }

    /// <summary>Replaces the layout with a new one. A listener's exception reaches the caller.</summary>
    public void Build()
    {
        if (Config is null || Theme is null)
            throw new InvalidOperationException($"{this} needs a config and a theme");

        Demolish();
        var random = new RandomSource((int)Config.Seed);
        FloorPlan model = Model = Config.Plan(random);
        Shade = new WallShade(model, Theme);
        foreach (LayoutBuildListener listener in Listeners())
            listener.OnPreDungeonBuild(this, model);

        ItemRoot = new WorldObject("Items", Node);
        ItemGroup[] groups = [.. model.Cells.Select(cell => MakeGroup(cell, model, Theme))];
        var furnisher = new Furnisher(model, Theme, random, withFixtures: !IsBackdrop);
        furnisher.Placed += (socket, item) => MarkIfDoor(socket, item, model);
        furnisher.Furnish(groups);

        foreach (LayoutBuildListener listener in Listeners())
            listener.OnPostDungeonBuild(this, model);
    }

    public void DestroyLayout()
    {
        Demolish();
        foreach (LayoutBuildListener listener in Listeners())
            listener.OnDungeonDestroyed(this);
    }

    protected override void OnCreated()
    {
        if (IsBackdrop)
            Build();
    }

    LayoutBuildListener[] Listeners() => [.. Owner.Components.ToArray().OfType<LayoutBuildListener>()];

    void Demolish()
    {
        ItemRoot?.DestroyNow();
        (ItemRoot, Model, Shade) = (null, null, null);
    }

    ItemGroup MakeGroup(LayoutCell cell, FloorPlan model, LayoutTheme theme)
    {
        var holder = new WorldObject($"{cell.Kind}_{cell.Id}", ItemRoot?.Node);
        ItemGroup group = holder.Add<ItemGroup>(group => group.Cell = cell);
        Solids.AddGround(group, model);
        Solids.AddWalls(group, model, theme.WallThickness);
        return group;
    }

    void MarkIfDoor(PropSocket socket, WorldObject item, FloorPlan model)
    {
        if (socket.Kind != SocketKind.Door)
            return;

        LayoutDoor door = model.Doors.First(door => model.EdgeOf(door.Tile, door.Outward) == socket.Position);
        Doorway doorway = item.Add<Doorway>();
        (doorway.Builder, doorway.RoomId, doorway.CorridorId) = (this, door.Room.Id, door.Corridor.Id);
    }
}
