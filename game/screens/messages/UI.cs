namespace Orvel_UI;

public static class UI
{
    public const float referenceWidth = 800;

    public static float GetScaleFactor() => Display.Width / referenceWidth;

    /// <summary>A copy beside its source, at scale 1 and switched on or off as the source is.</summary>
    public static WorldObject Clone(WorldObject srcObj, string name = "", Vec3 posOffset = default)
    {
        WorldObject copy = srcObj.Instantiate(srcObj.Node.Parent);
        copy.Name = name is "" ? srcObj.Name : name;
        copy.Node.LocalPosition = srcObj.Node.LocalPosition + posOffset;
        copy.Node.LocalScale = Vec3.One;
        return copy;
    }
}
