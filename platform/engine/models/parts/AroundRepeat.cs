namespace Engine;

/// <summary>Copies of a part turned about an axis.</summary>
[Shorthand(nameof(Count))]
sealed class AroundRepeat
{
    public int Count { get; set; } = 1;
    public Vec3 Axis { get; set; } = Vec3.Up;

    /// <summary>A point of the axis.</summary>
    public Vec3 Center { get; set; }

    /// <summary>Less than a full turn makes a fan with the written part in its middle.</summary>
    public float Arc { get; set; } = 360;

    public IEnumerable<Mat4> Turns()
    {
        for (int i = 0; i < Count; i++)
        {
            float degrees = Arc >= 360 || Count == 1 ? 360f * i / Count : Arc * (i / (Count - 1f) - 0.5f);
            yield return Mat4.CreateTranslation(-Center)
                * Mat4.CreateFromQuaternion(Quat.Around(Axis, degrees))
                * Mat4.CreateTranslation(Center);
        }
    }
}
