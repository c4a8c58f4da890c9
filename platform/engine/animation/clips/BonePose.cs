namespace Engine;

/// <summary>How far a bone is from its rest.</summary>
readonly record struct BonePose(Vec3 Move, Quat Turn, Vec3 Scale)
{
    public static readonly BonePose Rest = new(Vec3.Zero, Quat.Identity, Vec3.One);

    /// <summary>Moves each pose that share of the way to its counterpart.</summary>
    public static void Blend(Span<BonePose> poses, ReadOnlySpan<BonePose> targets, float share)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            poses[i] = new BonePose(
                Vec3.Lerp(poses[i].Move, targets[i].Move, share),
                Quat.Lerp(poses[i].Turn, targets[i].Turn, share),
                Vec3.Lerp(poses[i].Scale, targets[i].Scale, share)
            );
        }
    }

    public Mat4 About(Vec3 pivot)
    {
        Mat4 matrix = Mat4.CreateScale(Scale) * Mat4.CreateFromQuaternion(Turn);
        matrix.Translation = pivot + Move - Vec3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
