namespace Services;

/// <summary>A cell's collision: one box for its floor, and one for each run of wall, cut and obstacle.</summary>
static class Solids
{
    /// <summary>Also that of the low walls: they only look low.</summary>
    const float WallHeight = 5;

    const float GroundDepth = 1;

    /// <summary>The radius of an obstacle's shadow, as a share of its longer side.</summary>
    const float ShadowReach = 0.85f;

    public static void AddGround(ItemGroup group, FloorPlan layout)
    {
        Vec3 size = group.Cell.Bounds.Size * layout.GridCellSize + Vec3.Up * GroundDepth;
        Add(
            group,
            "Ground",
            "ground",
            layout.CenterOf(group.Cell) - Vec3.Up * GroundDepth,
            Quat.Identity,
            size
        );
    }

    public static void AddWalls(ItemGroup group, FloorPlan layout, float thickness)
    {
        foreach (GridPoint outward in GridPoint.Directions)
        {
            GridPoint along = outward.TurnedRight;
            Bounds run = Bounds.Empty;
            foreach (GridPoint tile in group.Cell.Bounds.Side(outward))
            {
                if (layout.IsFloor(tile + outward))
                {
                    Finish(ref run);
                    continue;
                }

                // Running on past a corner leaves no notch between two walls.
                Vec3 pastCorner = layout.IsFloor(tile + along) ? Vec3.Zero : along.Vector;
                Vec3 back = (outward.Vector + pastCorner) * thickness + Vec3.Up * WallHeight;
                run = run.Including(layout.EdgeOf(tile, outward - along))
                    .Including(layout.EdgeOf(tile, outward + along) + back);
            }
            Finish(ref run);
        }

        foreach (GridBounds cut in group.Cell.Cuts)
        {
            Vec3 size = cut.Size * layout.GridCellSize + Vec3.Up * WallHeight;
            Add(group, "Rock", "wall", cut.Center * layout.GridCellSize, Quat.Identity, size);
        }

        void Finish(ref Bounds run)
        {
            if (run != Bounds.Empty)
                Add(group, "Wall", "wall", run.Center.Flat, Quat.Identity, run.Size);
            run = Bounds.Empty;
        }
    }

    public static void AddObstacle(ItemGroup group, Vec3 foot, Quat rotation, Vec3 size) =>
        Add(group, "Obstacle", "wall", foot, rotation, size)
            .Add<GroundShadow>(shadow => shadow.Radius = MathF.Max(size.X, size.Z) * ShadowReach);

    static WorldObject Add(ItemGroup group, string name, string layer, Vec3 foot, Quat rotation, Vec3 size)
    {
        var solid = new WorldObject(name, group.Node) { Layer = Project.Current.Layer(layer) };
        solid.Node.SetPose(foot + Vec3.Up * size.Y / 2, rotation);
        solid.Add<BoxShape>(box => box.Size = size);
        return solid;
    }
}
