namespace Brennlow;

/// <summary>Scatters a prop thinly, and never in a doorway.</summary>
public sealed class NonDoorTileSelectionRule : PropSelectorRule
{
    public float curProbablity = 0.04f;

    public override bool CanSelect(PropSocket socket, Mat4 transform, FloorPlan model, RandomSource random) =>
        Rng.Game.Chance(curProbablity) && !model[model.TileAt(socket.Position)].ContainsDoor;
}
