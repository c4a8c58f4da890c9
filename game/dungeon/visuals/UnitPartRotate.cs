namespace Brennlow;

/// <summary>Spins a part of a unit about the world's up axis, for as long as the unit can move.</summary>
public sealed class UnitPartRotate : SceneComponent
{
    /// <summary>Degrees a second.</summary>
    public float rotateRate = 90;

    Unit? unit;

    protected override void OnCreated() => unit = GetAbove<Unit>();

    protected override void OnFrame()
    {
        if (!unit.Exists() || !unit.CantMove())
            Node.Rotation = Quat.Normalize(Quat.FromYaw(rotateRate * Clock.FrameTime) * Node.Rotation);
    }
}
