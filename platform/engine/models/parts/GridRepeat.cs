namespace Engine;

/// <summary>Copies of a part in a block of cells that has the written one's place as its centre.</summary>
sealed class GridRepeat
{
    public Vec3 Count { get; set; } = Vec3.One;
    public Vec3 Step { get; set; }

    /// <summary>
    /// The share of a cell by which every other course is shifted along x. Such a course has one copy more, and
    /// its two ends are shortened so that the block keeps straight edges.
    /// </summary>
    public float Stagger { get; set; }

    public IEnumerable<Mat4> Places()
    {
        for (int y = 0; y < Count.Y; y++)
        for (int z = 0; z < Count.Z; z++)
        {
            float shift = (y + z) % 2 * Maths.Wrap(Stagger, 1);
            for (float start = -shift; start < Count.X; start++)
            {
                float left = MathF.Max(start, 0);
                float right = MathF.Min(start + 1, Count.X);
                var middle = new Vec3((left + right) / 2, y + 0.5f, z + 0.5f);
                yield return Mat4.CreateScale(right - left, 1, 1)
                    * Mat4.CreateTranslation((middle - Count / 2) * Step);
            }
        }
    }
}
