namespace Orvel;

/// <summary>A launch object that fires for the hero by itself, from each switch-on.</summary>
public abstract class Barrage : SceneComponent
{
    public ObjectTemplate? shootObject;

    /// <summary>Of each of the five elements.</summary>
    public float damage = 5;
    public float range = 30;

    protected override void OnSwitchedOn() => StartRoutine(Run());

    protected abstract IEnumerator Run();

    protected void Fire(Vec3 position, Quat rotation, SpatialNode shootPoint)
    {
        if (GameControl.GetPlayer() is not { } hero)
            return;
        var attack = new AttackInstance(hero, AttackStats.OfEveryElement(damage));
        shootObject
            ?.Instantiate(position, rotation)
            .Get<ShootObject>()
            ?.Shoot(hero.Owner.Layer, range, shootPoint, attack);
    }
}
