/*
 * Carries the hero's hit points, where hitPoint starts at 0 and hitPointFull at 100.
 */
namespace Orvel;

public sealed class UnitPlayer : SceneComponent
{
    public float hitPoint;
    public float hitPointFull = 100;
    public bool destroyed;

    public float GetFullHitPoint() => hitPointFull;

    public string GetCurrentWeaponName() => "";

    public void GainExp(int gain) { }
}
