namespace Brennlow;

static class DoorLeaves
{
    /// <summary>Turns a leaf about its hinge by a share of the way to a yaw.</summary>
    public static void SwingTowards(this WorldObject leaf, float yaw, float share) =>
        leaf.Node.LocalRotation = Quat.Lerp(leaf.Node.LocalRotation, Quat.FromYaw(yaw), Maths.Clamp01(share));
}
