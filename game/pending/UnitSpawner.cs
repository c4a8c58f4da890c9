/*
 * Takes units and cleared wave numbers by call, and returns nothing.
 */
namespace Orvel;

public sealed class UnitSpawner : SceneComponent
{
    public void AddUnit(Unit unit) { }

    public void AddUnitToWave(Unit unit) { }

    public void UnitCleared(int wave) { }
}
