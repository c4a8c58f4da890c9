/*
 * Keeps nodes in the order they were added; a node's place is both the index that clips write to
 * and the one that Apply reads.
 */
namespace Engine;

/// <summary>The child objects that a controller's clips move as if they were bones.</summary>
sealed class NodeSkeleton : ISkeleton
{
    readonly List<(SpatialNode Node, BonePose Resting)> members = [];
    readonly Dictionary<string, int> indices = [];

    public int Count => members.Count;

    public int IndexOfBone(string name) => indices.GetValueOrDefault(name, -1);

    public void Add(string name, SpatialNode node)
    {
        // Only the first call for a name records a rest; a later one would take an already
        // animated pose for it.
        if (indices.TryAdd(name, members.Count))
            members.Add((node, new BonePose(node.LocalPosition, node.LocalRotation, node.LocalScale)));
    }

    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            var (node, rest) = members[i];
            node.LocalPosition = rest.Move + pose[i].Move;
            node.LocalRotation = rest.Turn * pose[i].Turn;
            node.LocalScale = rest.Scale * pose[i].Scale;
        }
    }
}
