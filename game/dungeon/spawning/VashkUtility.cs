namespace Orvel;

public static class VashkUtility
{
    /// <summary>A random point on the ground around the origin, more often near it than far.</summary>
    public static Vec3 GetRandPosFromPoint(Vec3 origin, float radius)
    {
        var direction = new Vec3(Rng.Game.Range(-1f, 1f), 0, Rng.Game.Range(-1f, 1f));
        return origin + direction.Normalized * Rng.Game.Range(0, radius);
    }

    public static Unit? GetUnitOfParentTransform(SpatialNode node) => node.GetAbove<Unit>();

    /// <summary>Removes the shapes of everything below a node, but not its own.</summary>
    public static void DestroyColliderRecursively(SpatialNode node)
    {
        foreach (HitShape shape in node.GetAllBelow<HitShape>(includeOff: true))
        {
            if (shape.Node != node)
                shape.Remove();
        }
    }
}
