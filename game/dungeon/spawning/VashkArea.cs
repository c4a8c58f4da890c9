namespace Orvel;

/// <summary>A patch of ground to spawn things on. It reaches as far as its object's local scale.</summary>
public sealed class VashkArea : SceneComponent
{
    public _AreaType type;

    public enum _AreaType
    {
        Square,
        Circle,
    }

    /// <summary>A random point of it.</summary>
    public Vec3 GetPosition()
    {
        var point = new Vec3(Rng.Game.Range(-1f, 1f), 0, Rng.Game.Range(-1f, 1f));
        Vec3 offset =
            type == _AreaType.Square
                ? point * Node.LocalScale
                : point.Normalized * Rng.Game.Range(0, GetMaximumScale());
        return Node.Position + Node.Rotation * offset;
    }

    public Quat GetRotation() => Quat.FromYaw(Node.Rotation.Yaw);

    public float GetMaximumScale() =>
        Math.Max(Node.LocalScale.X, Math.Max(Node.LocalScale.Y, Node.LocalScale.Z));
}
