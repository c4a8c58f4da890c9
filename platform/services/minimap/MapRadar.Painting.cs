/*
 * Paints the radar from back to front: backdrop, discovered tiles with their walls, frame, markers
 * and finally the target's own sprite. Paint first stores the map's middle, its radius and the
 * target's position, which the projection, fade, tile and marker methods then read, so none of
 * them may run before that. Which cells appear is settled in OnFrame, which sets the plan and
 * fills the discovered set.
 */
namespace Services;

public sealed partial class MapRadar
{
    /// <summary>Between these shares of the radius the floor fades out.</summary>
    const float FadeStart = 0.7f;

    const float FadeEnd = 0.93f;
    const float WallWidth = 1.6f;

    // Where the map lies, as of the picture that is being painted.
    Vec2 middle;
    float radius;
    Vec3 origin;

    public Sprite? Backdrop { get; set; }
    public RgbaColor BackdropColor { get; set; } = new(0, 0, 0, 0.5f);
    public Sprite? Frame { get; set; }
    public RgbaColor FloorColor { get; set; } = new(1, 1, 1, 0.2f);
    public RgbaColor WallColor { get; set; } = RgbaColor.White;

    /// <summary>Drawn pointing up.</summary>
    public Sprite? TargetSprite { get; set; }

    public float TargetSize { get; set; } = 18;

    public override void Paint(UiPainter painter)
    {
        if (!IsShown || !Target.Exists())
            return;

        // The shorter side sets the radius, so the map stays round in an oblong area.
        Rect area = FullScreen ? Rect.Area : Engine.Rect.Between(Rect.Area.Center, Rect.Area.Max);
        (middle, radius, origin) = (area.Center, Math.Min(area.Width, area.Height) / 2, Target.Position);
        var whole = new Vec2(2 * radius);

        if (Backdrop is not null)
            painter.Draw(Backdrop, middle, whole, 0, BackdropColor);
        if (plan is not null)
        {
            foreach (LayoutCell cell in discovered)
                PaintCell(painter, plan, cell.Bounds);
        }
        if (ShowsGui && Frame is not null)
            painter.Draw(Frame, middle, whole, 0, RgbaColor.White);
        foreach (MapMarker marker in World.Each<MapMarker>())
            PaintMarker(painter, marker);

        float heading = Rotation.Yaw - Target.Forward.Yaw;
        painter.Draw(TargetSprite, middle, new Vec2(TargetSize), heading, RgbaColor.White);
    }

    /// <summary>A point of the world, in canvas units from the map's middle.</summary>
    Vec2 OnMap(Vec3 point) => (Rotation.Inverted * (point - origin)).XZ * (2 * radius / Zoom);

    /// <summary>
    /// With a radius of 100, an offset 81.5 long lies halfway through the fade and gives 0.5.
    /// </summary>
    float VisibilityAt(Vec2 offset) => 1 - Maths.Fraction(FadeStart, FadeEnd, offset.Length() / radius);

    void PaintCell(UiPainter painter, FloorPlan floor, GridBounds bounds)
    {
        for (int z = bounds.Z; z < bounds.EndZ; z++)
        {
            for (int x = bounds.X; x < bounds.EndX; x++)
                PaintTile(painter, floor, new GridPoint(x, z));
        }
    }

    void PaintTile(UiPainter painter, FloorPlan floor, GridPoint tile)
    {
        // The tile's centre sets a single alpha for its floor and walls.
        float visibility = VisibilityAt(OnMap(floor.CenterOf(tile)));
        if (visibility <= 0 || !floor.IsFloor(tile))
            return;

        RgbaColor fade = RgbaColor.White.WithAlpha(visibility);
        painter.Draw(null, Corner(-1, 1), Corner(-1, -1), Corner(1, -1), Corner(1, 1), FloorColor * fade);
        foreach (GridPoint outward in GridPoint.Directions)
        {
            // A wall is drawn only where floor ends, so adjoining floor tiles, even of different
            // cells, join without a line.
            if (floor.IsFloor(tile + outward))
                continue;

            // Zoom spans the diameter: at radius 90 and zoom 90, a tile 3 wide gives 6 units, plus
            // 0.8 so that walls overlap at corners.
            var size = new Vec2(floor.GridCellSize.X * 2 * radius / Zoom + WallWidth / 2, WallWidth);
            float turn = Rotation.Yaw - outward.Vector.Yaw;
            painter.Draw(null, middle + OnMap(floor.EdgeOf(tile, outward)), size, turn, WallColor * fade);
        }

        UiCorner Corner(int x, int z) =>
            new(middle + OnMap(floor.EdgeOf(tile, new GridPoint(x, z))), default);
    }

    void PaintMarker(UiPainter painter, MapMarker marker)
    {
        Vec3 position = marker.Node.Position;
        // A marker outside every cell is hidden too, as HasDiscovered is false for null. Without a
        // plan, no marker is held back here.
        if (plan is not null && !HasDiscovered(plan[plan.TileAt(position)].Cell))
            return;

        Vec2 offset = marker.StaysOnRim ? OnMap(position).Limited(FadeEnd * radius) : OnMap(position);
        // At the rim limit the fade would reach zero, so a marker that stays there skips it.
        float visibility = marker.StaysOnRim ? 1 : VisibilityAt(offset);
        if (visibility > 0)
            painter.Draw(
                marker.Sprite,
                middle + offset,
                new Vec2(marker.Size),
                0,
                marker.Color.WithAlpha(visibility)
            );
    }
}
