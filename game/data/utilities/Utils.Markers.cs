/*
 * Builds simple coloured shapes for debugging. Both public methods turn their measurements into a
 * scale and leave the rest to DrawMarker, which returns the new object so that the caller can
 * remove it.
 */
namespace Brennlow;

public static partial class Utils
{
    /// <summary>Puts a ball into the scene, to see a position while looking for a bug.</summary>
    public static WorldObject DrawSphere(Vec3 position, float radius, RgbaColor color) =>
        DrawMarker("Sphere", position, new Vec3(2 * radius), color);

    public static WorldObject DrawBox(
        Vec3 position,
        float width,
        float height,
        float depth,
        RgbaColor color
    ) => DrawMarker("Cube", position, new Vec3(width, height, depth), color);

    /// <summary>
    /// The shape's name also picks the mesh under Models/Markers. Each marker gets a material of
    /// its own, so its colour affects no other.
    /// </summary>
    static WorldObject DrawMarker(string shape, Vec3 position, Vec3 size, RgbaColor color)
    {
        var marker = new WorldObject(shape);
        marker.Node.Position = position;
        marker.Node.LocalScale = size;

        MeshVisual visual = marker.Add<MeshVisual>();
        visual.Mesh = Assets.Require<Mesh>("Models/Markers/" + shape);
        visual.Material = new Material { Color = color };
        return marker;
    }
}
