namespace Brennlow;

public static partial class Utils
{
    /// <summary>How far above and below a position the ground is looked for.</summary>
    const float GroundReach = 10;

    /// <summary>The ground above or below a position; the position itself when there is none near.</summary>
    public static Vec3 GetGroundContact(Vec3 position)
    {
        var down = new Ray(position + Vec3.Up * GroundReach, -Vec3.Up);
        return Physics.Raycast(down, 2 * GroundReach, LayerMask.Named(Define.Layer_Ground), out CastHit hit)
            ? hit.Point
            : position;
    }

    public static void PutOnGround(SpatialNode node) => node.Position = GetGroundContact(node.Position);

    /// <summary>The nearest walkable point; the origin itself when there is none within that distance.</summary>
    public static Vec3 GetClosestPointOnNavMesh(Vec3 origin, float max_distance) =>
        Navigation.Nearest(origin, max_distance, out Vec3 nearest) ? nearest : origin;

    public static void UpdateNavMesh()
    {
        if (World.Find<NavSurfaceBuilder>() is { } surface)
            surface.Build();
        else
            Log.Error("cant find nav mesh surface");
    }
}
