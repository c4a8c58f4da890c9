namespace Orvel;

/// <summary>A route through a level, as a note for its author.</summary>
public sealed class VashkPath : SceneComponent
{
    public List<SpatialNode> waypointList = [];
}
