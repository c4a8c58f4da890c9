/*
 * Decides socket by socket whether a chest is placed, from a chance that changes with the outcomes
 * so far. The instance remembers the chests it has placed, so its answers depend on the order of
 * calls.
 */
namespace Brennlow;

/// <summary>A first chest becomes ever likelier; a second and third are rare, and far from the others.</summary>
public sealed class ChestSelectionRule : PropSelectorRule
{
    const int MostChests = 3;
    const float LeastDistance = 50;
    const float ChanceAfterFirst = 0.05f;
    const float ChanceGainedPerMiss = 0.05f;

    public float curProbablity = 0.5f;

    readonly List<Vec3> chestPositions = [];

    public int numChest => chestPositions.Count;

    public override bool CanSelect(PropSocket socket, Mat4 transform, FloorPlan model, RandomSource random)
    {
        // Before the first chest, each miss adds 0.05: from 0.5, two misses lead to 0.6. Later
        // misses leave the chance alone.
        if (!Rng.Game.Chance(curProbablity))
        {
            if (numChest == 0)
                curProbablity = Maths.Clamp01(curProbablity + ChanceGainedPerMiss);
            return false;
        }
        if (
            numChest >= MostChests
            || chestPositions.Exists(c => Vec3.Distance(c, socket.Position) < LeastDistance)
        )
            return false;

        chestPositions.Add(socket.Position);
        curProbablity = ChanceAfterFirst;
        return true;
    }

    /// <summary>
    /// Carries over the current chance but starts without chest positions.
    /// </summary>
    public override PropSelectorRule Fresh() => new ChestSelectionRule { curProbablity = curProbablity };
}
