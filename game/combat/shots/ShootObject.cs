/*
 * Carries a pooled shot from creation through launch and back to its pool. OnCreated runs Init and
 * notes the tunable numbers in fresh; OnSwitchedOn restores them and sets the state to Idle; Shoot
 * then fills in the values of this use, sets Shot and starts what the type needs. OnFrame moves
 * Simple and Homing shots and sweeps Beam and Fan ones, while Point, Explode and Dot work from
 * Shoot or the routine it starts. The state decides whether a hit still counts.
 */
namespace Orvel;

/// <summary>Every shot of the game. Once <see cref="Shoot"/> has launched it, it acts by its <see cref="type"/>.</summary>
public partial class ShootObject : SceneComponent
{
    const int PooledVisuals = 10;
    const float InstantSpeed = 9999;

    public _SOType type;
    public float srcRange = 50;
    public float speed = 15;
    public float hitRadius = 0.25f;

    /// <summary>The units that it passes through. A beam with any hits everything along its length.</summary>
    public int shootThrough;
    public float impactCamShake;

    /// <summary>Shown at the shoot point, as its child.</summary>
    public ObjectTemplate? shootEffect;
    public bool destroyShootEffect;
    public float destroyShootDuration = 1;
    public ObjectTemplate? hitEffect;
    public ObjectTemplate? throughEffet;
    public bool destroyHitEffect;
    public float destroyHitDuration = 1;

    /// <summary>Seconds that a spent shot lingers, so that its trail can fade.</summary>
    public float projectileDestroyDelay;

    /// <summary>The child that is hidden while it lingers.</summary>
    public WorldObject? hideObject;

    [Transient]
    public _State state;

    protected bool init;

    List<TrailVisual> trailList = [];
    float shootTime;

    /// <summary>What each use starts from.</summary>
    Tuning fresh;

    public SpatialNode thisT => Node;
    public WorldObject thisObj => Owner;
    public SphereShape? thisCollider { get; private set; }
    public AttackInstance? attInstance { get; private set; }
    public float travelledDistance { get; private set; }

    protected int srcLayer { get; set; }
    protected LayerMask mask { get; private set; }

    public HitShape? GetCollider() => thisCollider;

    public virtual void Init()
    {
        // Both OnCreated and Shoot call this, and the setup must happen once.
        if (init)
            return;
        init = true;
        Owner.Layer = Vashk.GetLayerShootObject();

        switch (type)
        {
            case _SOType.Simple or _SOType.Homing:
                InitProjectile();
                break;
            case _SOType.Beam or _SOType.Fan:
                speed = InstantSpeed;
                break;
            case _SOType.Explode or _SOType.Dot:
                // These types search with OverlapSphere and need no shape or body. Their
                // thisCollider stays null, hence the null checks elsewhere.
                Get<SphereShape>()?.Remove();
                Get<PhysicsBody>()?.Remove();
                break;
        }
    }

    public virtual void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        Init();
        // If this switches the object on, OnSwitchedOn restores the noted numbers and sets Idle,
        // so the values of this use have to come after it.
        Owner.IsOn = true;
        (srcLayer, srcRange, attInstance) = (layer, range, attack);
        (state, shootTime, travelledDistance, targetUnit) = (_State.Shot, Clock.Time, 0, null);
        // The caller's instance is kept and changed, not copied, which is why ShootNext and
        // FireSplitSO hand over clones.
        attack?.curShootThrough = 0;
        hideObject?.IsOn = true;
        // Needed before the switch below, as Explode searches with it within this very call.
        mask = MaskFor(layer);

        // Its own side would only be flown through, and in a crowd a shot flies through many of them.
        thisCollider?.PassesThrough = GameControl.SOHitFriendly() ? default : LayerMask.Of(layer);
        ShootEffect(Node.Position, Node.Rotation, shootPoint);

        // Simple has no case, because FlyStraight needs nothing beyond the values set above.
        switch (type)
        {
            case _SOType.Homing:
                LockOn(shootPoint, aim);
                break;
            case _SOType.Beam:
                HoldAt(shootPoint, beamDuration);
                break;
            case _SOType.Fan:
                HoldAt(shootPoint, fanDuration);
                break;
            case _SOType.Point:
                StartRoutine(PointRoutine(aim));
                break;
            case _SOType.Explode:
                Explode();
                break;
            case _SOType.Dot:
                StartRoutine(DotRoutine(aim));
                break;
        }
    }

    public void IgnoreCollider(HitShape? other)
    {
        if (thisCollider is null || other is not { IsRunning: true } || other == thisCollider)
            return;
        thisCollider.Enabled = true;
        Physics.Ignore(thisCollider, other);
    }

    public void DisableCollider(float duration) => StartRoutine(_DisableCollider(duration));

    public void ShootEffect(Vec3 position, Quat rotation, SpatialNode shootPoint)
    {
        float seconds = destroyShootEffect ? destroyShootDuration : Pooling.Untimed;
        Pooling.Show(shootEffect, position, rotation, seconds)?.Node.SetParent(shootPoint.IfExists());
    }

    public void HitEffect(Vec3 position) => ShowImpact(hitEffect, position, Quat.Identity);

    /// <summary>
    /// The half turn makes the effect face back along the flight.
    /// </summary>
    public void ThroughEffect(Vec3 position) =>
        ShowImpact(throughEffet, position, Node.Rotation * Quat.FromYaw(180));

    protected override void OnCreated()
    {
        Init();
        // Comes after Init, so that the speed it gives Beam and Fan shots is noted too.
        KeepAsFresh();
        trailList = GetAllBelow<TrailVisual>(includeOff: true);
    }

    protected override void OnSwitchedOn()
    {
        // Undoes what the last use changed, such as the delay set by SplitLoop or the count set by
        // FireSplitSO.
        fresh.ApplyTo(this);
        state = _State.Idle;
        // ProjectileHitDelay may have left the collider off.
        thisCollider?.Enabled = true;
        // Otherwise a trail could stretch from where the last use ended to the new start.
        foreach (TrailVisual trail in trailList)
            trail.Clear();

        Pooling.Reserve(PooledVisuals, shootEffect, hitEffect, throughEffet);
        Pooling.Reserve(splitCount, splitEffect);
    }

    protected override void OnFrame()
    {
        switch (type)
        {
            case _SOType.Simple when state == _State.Shot:
                FlyStraight();
                break;
            case _SOType.Homing when state == _State.Shot:
                FlyHoming();
                break;
            // Beam and Fan test the state themselves: a beam is still drawn after a hit has closed
            // it.
            case _SOType.Beam:
                SweepBeam();
                break;
            case _SOType.Fan:
                SweepFan();
                break;
        }
    }

    protected override void OnRemoved()
    {
        foreach (
            ObjectTemplate? template in (ReadOnlySpan<ObjectTemplate?>)
                [shootEffect, hitEffect, throughEffet, splitEffect]
        )
        {
            if (template is not null)
                ObjectPoolManager.Delete(template);
        }
    }

    /// <summary>Makes the present numbers those that every later use starts from.</summary>
    protected void KeepAsFresh() => fresh = new Tuning(this);

    /// <summary>
    /// Starts from the tangible layers and takes away those that the game's settings rule out. The
    /// result steers casts and overlap searches; overlaps of the collider itself are filtered by
    /// PassesThrough and again in OnOverlapBegin.
    /// </summary>
    static LayerMask MaskFor(int layer)
    {
        LayerMask layers = CombatLayers.Tangible;
        if (!GameControl.SOHitFriendly())
            layers = layers.Without(layer);
        if (!GameControl.SOHitShootObject())
            layers = layers.Without(Vashk.GetLayerShootObject());
        if (!GameControl.SOHitCollectible())
            layers = layers.Without(Vashk.GetLayerCollectible());
        return layers;
    }

    /// <summary>
    /// The flight code moves the node itself, so the body is frozen and weightless, and the trigger
    /// shape is there to report overlaps.
    /// </summary>
    void InitProjectile()
    {
        thisCollider = Owner.GetOrAdd<SphereShape>();
        (thisCollider.Radius, thisCollider.IsTrigger) = (hitRadius, true);

        PhysicsBody body = Owner.GetOrAdd<PhysicsBody>();
        (body.UseGravity, body.Frozen) = (false, Freeze.All);
    }

    void ShowImpact(ObjectTemplate? visual, Vec3 position, Quat rotation) =>
        Pooling.Show(visual, position, rotation, destroyHitEffect ? destroyHitDuration : Pooling.Untimed);

    IEnumerator _DisableCollider(float duration)
    {
        thisCollider?.Enabled = false;
        yield return Wait.Seconds(duration);
        // A shot that was spent during the wait keeps its collider off, or it would go on touching
        // things while it lingers.
        thisCollider?.Enabled = state != _State.Hit;
    }
}
