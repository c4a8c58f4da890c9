namespace Brennlow;

/// <summary>Scatters a prop thinly over every other tile, so that no two stand side by side.</summary>
public sealed class FarfromWallSelectionRule : PropSelectorRule
{
    public float curProbablity = 0.03f;

    public override bool CanSelect(PropSocket socket, Mat4 transform, FloorPlan model, RandomSource random) =>
        Rng.Game.Chance(curProbablity) && int.IsEvenInteger(socket.Tile.X + socket.Tile.Z);
}
