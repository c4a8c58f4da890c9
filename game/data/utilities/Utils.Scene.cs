namespace Brennlow;

public static partial class Utils
{
    /// <summary>The direct child of that name, else the first that such a search of each child finds.</summary>
    public static SpatialNode? FindRecursively(SpatialNode parent, string name) => parent.FindBelow(name);

    /// <summary>Puts a child at its new parent's origin, facing as the parent does.</summary>
    public static void SetParent(SpatialNode? parent, SpatialNode child)
    {
        child.SetParent(parent);
        child.LocalPosition = Vec3.Zero;
        child.LocalRotation = Quat.Identity;
    }

    public static ViewButton? GetButton(string name) => ViewSystem.FindButton(name);

    public static void DestroyAllChild(SpatialNode parent)
    {
        foreach (SpatialNode child in parent.Children.ToArray())
        {
            child.Owner.IsOn = false;
            child.Owner.Destroy();
        }
    }
}
