namespace Services;

/// <summary>Darkens scenery by how much rock stands around it, which is most at the foot of a corner.</summary>
public sealed class WallShade(FloorPlan layout, LayoutTheme theme)
{
    /// <summary>Three of the four tiles that meet in a room's corner are rock.</summary>
    const float RockAroundCorner = 0.75f;

    /// <summary>The factor on the colour of a vertex at that point of the world.</summary>
    public float At(Vec3 point)
    {
        float strength = theme.CornerShade * Maths.Clamp01(1 - point.Y / theme.ShadeHeight);
        if (strength <= 0)
            return 1;

        // Measured from tile middles, so that the four nearest tiles blend.
        float x = point.X / layout.GridCellSize.X - 0.5f;
        float z = point.Z / layout.GridCellSize.Z - 0.5f;
        int west = Maths.Floor(x);
        int south = Maths.Floor(z);
        float rock = float.Lerp(
            float.Lerp(Rock(west, south), Rock(west + 1, south), x - west),
            float.Lerp(Rock(west, south + 1), Rock(west + 1, south + 1), x - west),
            z - south
        );
        return 1 - strength * MathF.Min(rock / RockAroundCorner, 1);
    }

    float Rock(int x, int z) => layout.IsFloor(new GridPoint(x, z)) ? 0 : 1;
}
