namespace Engine;

/// <summary>Copies of a part in a line that starts at the written one.</summary>
sealed class RowRepeat
{
    public int Count { get; set; } = 1;
    public Vec3 Step { get; set; }

    /// <summary>How much further each copy is turned than the one before.</summary>
    public Vec3 Turn { get; set; }

    /// <summary>Each copy's size as a multiple of the one before.</summary>
    public float Grow { get; set; } = 1;

    public IEnumerable<Mat4> Places() =>
        Enumerable
            .Range(0, Count)
            .Select(i =>
                Mat4.CreateScale(MathF.Pow(Grow, i))
                * Mat4.CreateFromQuaternion(Quat.FromAngles(Turn * i))
                * Mat4.CreateTranslation(Step * i)
            );
}
