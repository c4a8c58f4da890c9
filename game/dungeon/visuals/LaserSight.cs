namespace Brennlow;

/// <summary>Moves from a unit onto its turret, to point where that does.</summary>
public sealed class LaserSight : SceneComponent
{
    protected override void OnFirstFrame()
    {
        if (Node.Parent is null)
            Owner.Destroy();
        else if (Node.Parent.TryGet(out Unit? unit))
        {
            Node.SetParent(unit.turretObj ?? unit.Node);
            Node.LocalRotation = Quat.Identity;
        }
    }
}
