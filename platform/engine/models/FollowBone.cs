namespace Engine;

/// <summary>
/// Makes a child of a <see cref="Figure"/> ride one of its bones. The child's authored position is the point of
/// the resting model that it sticks to; without one it sits on the bone's pivot.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
[Shorthand(nameof(Bone))]
public sealed class FollowBone : SceneComponent
{
    Figure? figure;
    Vec3 restPosition;
    Quat restRotation;

    /// <summary>With a model that lacks this bone the object stays where it is.</summary>
    public string Bone { get; set; } = "";

    protected override void OnCreated()
    {
        figure = Node.Parent?.Get<Figure>();
        (restPosition, restRotation) = (Node.LocalPosition, Node.LocalRotation);
        if (figure is null)
            Log.Error($"{Owner} follows a bone, but its parent is no figure");
    }

    protected override void OnSwitchedOn() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (figure?.Model is not { } model || model.IndexOfBone(Bone) is not (>= 0 and var index))
            return;

        Mat4 matrix = figure.Bones is { IsEmpty: false } bones ? bones[index] : Mat4.Identity;
        Vec3 point = restPosition == Vec3.Zero ? model.Bones[index].Pivot : restPosition;
        Node.LocalPosition = Vec3.Transform(point, matrix);
        if (Mat4.Decompose(matrix, out _, out Quat turn, out _))
            Node.LocalRotation = turn * restRotation;
    }
}
