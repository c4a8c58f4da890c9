namespace Services;

/// <summary>A round map of the rooms that its target has come near, with the target in the middle.</summary>
public sealed partial class MapRadar : UiGraphic
{
    readonly HashSet<LayoutCell> discovered = [];
    FloorPlan? plan;

    [Transient]
    public SpatialNode? Target { get; set; }

    /// <summary>While this is off nothing is drawn, but rooms are still discovered.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Whether it takes all of its rectangle, and not just the upper right quarter.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Whether it draws its own <see cref="Frame"/>.</summary>
    public bool ShowsGui { get; set; } = true;

    /// <summary>The direction of the world that points up.</summary>
    public Quat Rotation { get; set; } = Quat.Identity;

    public float MinZoom { get; set; } = 30;
    public float MaxZoom { get; set; } = 200;
    public float StartZoom { get; set; } = 90;

    /// <summary>World units from rim to rim, within <see cref="MinZoom"/> and <see cref="MaxZoom"/>.</summary>
    [Transient]
    public float Zoom
    {
        get => Math.Min(Math.Max(field, MinZoom), MaxZoom);
        set;
    }

    /// <summary>How near the target must come to a room or corridor to discover it.</summary>
    public float SightRange { get; set; } = 11;

    /// <summary>Pins the zoom to one value.</summary>
    public void FixZoom(float zoom) => MinZoom = MaxZoom = StartZoom = Zoom = zoom;

    public bool HasDiscovered(LayoutCell? cell) => cell is not null && discovered.Contains(cell);

    protected override void OnCreated() => Zoom = StartZoom;

    protected override void OnFrame()
    {
        FloorPlan? current = World.Find<DungeonLayoutBuilder>()?.Model;
        if (current != plan)
            discovered.Clear();
        plan = current;
        if (plan is null || !Target.Exists())
            return;

        Vec3 eye = Target.Position.Flat;
        for (int i = 0; i < plan.Cells.Count; i++)
        {
            LayoutCell cell = plan.Cells[i];
            Bounds area = Bounds.Around(plan.CenterOf(cell), cell.Bounds.Size * plan.GridCellSize);
            if (Vec3.Distance(area.NearestTo(eye), eye) < SightRange)
                discovered.Add(cell);
        }
    }
}
