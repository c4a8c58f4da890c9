/*
 * Records what a shot is aimed at: a bare point, a unit, or whatever a cast hit, in which case
 * node, shape and unit stay null if the hit lacks them.
 */
namespace Orvel;

public partial class ShootObject
{
    /// <summary>What a shot is aimed at.</summary>
    public sealed class AimInfo(Vec3 point)
    {
        public readonly Vec3 hitPoint = point;
        public readonly SpatialNode? targetT;
        public readonly HitShape? collider;
        public readonly Unit? unit;

        public AimInfo(Unit target)
            : this(target.Node.Position) =>
            (targetT, collider, unit) = (target.Node, target.thisCollider, target);

        public AimInfo(CastHit hit)
            : this(hit.Point) =>
            (targetT, collider, unit) = (hit.Shape?.Node, hit.Shape, hit.Shape?.Get<Unit>());
    }
}
