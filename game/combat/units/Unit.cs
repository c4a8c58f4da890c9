/*
 * Holds the state that the parts of Unit share and runs a unit's life. OnCreated finds the
 * components, sets up physics and reserves pooled visuals; OnSwitchedOn clears what the last life
 * left and refills the unit; OnFrame regenerates energy and hit points, counts down immunity and
 * applies pushes. The getters for range, full amounts and regeneration are virtual, so a subclass
 * can alter the figures without touching the fields. SpawnShot gives subclasses pooled shots that
 * ignore their shooter.
 */
namespace Orvel;

/// <summary>Anything that fights: it has hit points and energy, takes attacks and effects, and dies.</summary>
public partial class Unit : SceneComponent
{
    private protected const float WallClearance = 0.3f;
    const int PooledVisuals = 10;
    const float VisualSeconds = 2;
    const float EnergyPause = 0.15f;
    const float EnergyPauseWhenSpent = 1;

    public int templateID;
    public Sprite? icon;
    public string unitName = "Unit";
    public string desp = "";
    public bool hostileUnit;
    public bool isPlayer;
    public int level = 1;

    public float hitPointFull = 10;
    public float hitPoint = 10;
    public bool startHitPointAtFull = true;
    public float hpRegenRate;

    /// <summary>Seconds without regeneration after taking damage.</summary>
    public float hpRegenStagger = 5;

    public float energyFull = 10;
    public float energy = 10;
    public float energyRate = 0.5f;
    public bool startEnergyAtFull = true;

    /// <summary>The unit never moves or turns.</summary>
    public bool anchorDown;
    public float moveSpeed = 5;
    public float brakeRange = 2;
    public float rotateSpeed = 90;
    public SpatialNode? turretObj;
    public bool smoothTurretRotation = true;

    public bool enableRangeAttack;
    public ObjectTemplate? shootObject;
    public List<SpatialNode> shootPointList = [];
    public float shootPointDelay;
    public float range = 30;
    public float cooldown = 5;
    public float currentCD = 0.25f;
    public AttackStats? attackStats;
    public AttackStats? contactAttackStats;
    public ObjectTemplate? spawnEffectObj;

    /// <summary>
    /// Seconds until regeneration resumes. Damage sets the first, which runs on below 0; UseEnergy
    /// sets the second, which stops at 0.
    /// </summary>
    [Transient]
    public float hpRegenStaggerCounter,
        energyRegenDelay;

    [Transient]
    public Unit? target;

    /// <summary>
    /// The unit's own full hit points while an override holds, otherwise null.
    /// </summary>
    float? hitPointFullBeforeOverride;

    public SpatialNode thisT => Node;
    public WorldObject thisObj => Owner;
    /// <summary>
    /// Stays 0 until the first frame, when GameControl gives out the number.
    /// </summary>
    public int instanceID { get; private set; }
    public HitShape? thisCollider { get; private set; }
    public UnitAnimation? uAnimation { get; private set; }
    public bool moved { get; protected set; }

    public float NormalizedHitPoint => hitPoint / hitPointFull;

    /// <summary>The floor's screens, where numbers and status words appear.</summary>
    protected static GameUI? Screens => MainUI.Instance as GameUI;

    /// <summary>No floor is being played: there is none, it is paused, or the player is dead.</summary>
    static bool FloorIsStill => GameMgr.Instance is not { IsSuspended: false };

    public HitShape? GetCollider() => thisCollider;

    /// <summary>
    /// A unit without a collider uses its node's position instead.
    /// </summary>
    public Vec3 GetCenter() => thisCollider.IfExists()?.Bounds.Center ?? Node.Position;

    public void SetUnitAnimation(UnitAnimation animation) => uAnimation = animation;

    public bool CantMove() => destroyed || FloorIsStill;

    /// <summary>Puts the unit somewhere, whatever walls lie between.</summary>
    public void PlaceAt(Vec3 position)
    {
        Node.Position = position;
        Get<PhysicsBody>()?.Teleport(position);
    }

    public virtual float GetRange() => range;

    public virtual float GetFullHitPoint() => hitPointFull;

    public virtual float GetFullEnergy() => energyFull;

    public virtual float GetHitPointRegen() => hpRegenRate;

    public virtual float GetEnergyRegen() => energyRate;

    public virtual UnitPlayer? GetUnitPlayer() => null;

    /// <summary>
    /// Does nothing for a plain unit, and neither do Summon and Shoot; a subclass overrides those
    /// it supports.
    /// </summary>
    public virtual void RandomMove() { }

    public virtual void Summon(float radius) { }

    public virtual void Shoot(int point_index) { }

    public virtual void SetAttack(
        SpatialNode[] shootPoints,
        ObjectTemplate shot,
        float attackRange,
        bool shootTowardsTarget,
        AttackStats stats
    )
    {
        (shootObject, attackStats, range) = (shot, stats, attackRange);
        uAnimation?.Move(0, 0);
    }

    /// <summary>Always from the unit's own full hit points, and holds until the unit next leaves its pool.</summary>
    public void OverrideHitPoint(float value, _OverrideMode mode)
    {
        // Kept from the first override on, so that repeats don't pile up: with 10 of its own,
        // Multiply by 2 gives 20, and a later Multiply by 3 gives 30, not 60.
        float own = hitPointFullBeforeOverride ??= hitPointFull;
        // The current hit points are set along with the full amount, so a wounded unit is also
        // filled up.
        hitPoint = hitPointFull = mode switch
        {
            _OverrideMode.Replace => value,
            _OverrideMode.Addition => own + value,
            _OverrideMode.Multiply => own * value,
            _ => own,
        };
    }

    /// <returns>The room that there was before the gain.</returns>
    public virtual float GainEnergy(float value)
    {
        // At 9 of 10, a gain of 3 adds 1 and returns 1. A negative value is taken whole.
        float room = MathF.Max(GetFullEnergy() - energy, 0);
        energy += MathF.Min(value, room);
        return room;
    }

    /// <summary>Takes the whole amount, even below zero.</summary>
    public void UseEnergy(float value)
    {
        energy -= value;
        // Reaching exactly 0 counts as spent: from 3, using 2 pauses regeneration for 0.15
        // seconds, using 3 or more for 1 second. A new pause replaces the one still running.
        energyRegenDelay = energy > 0 ? EnergyPause : EnergyPauseWhenSpent;
    }

    protected override void OnCreated()
    {
        Refill();
        currentCD = 0;
        thisCollider = Get<HitShape>();
        uAnimation = GetBelow<UnitAnimation>();

        if (anchorDown)
            rotateSpeed = moveSpeed = 0;
        if (TryGet(out PhysicsBody? body))
        {
            // A unit that moves stays free along the ground, but physics can neither lift nor turn
            // it.
            body.Frozen = anchorDown ? Freeze.All : Freeze.Y | Freeze.Rotation;
            // Only ever switches this on, so a body set up as kinematic stays so on a unit that is
            // not anchored.
            body.IsKinematic |= anchorDown;
        }

        attackStats?.Init();
        contactAttackStats?.Init();
        // Reserve skips those that the unit leaves out.
        Pooling.Reserve(PooledVisuals, shootObject, destroyedEffectObj, shieldHitEffectObj, spawnEffectObj);
    }

    protected override void OnSwitchedOn()
    {
        // Nothing that a spawner did to its last life carries over.
        (destroyed, spawner, waveID) = (false, null, -1);
        (hitPointFull, hitPointFullBeforeOverride) = (hitPointFullBeforeOverride ?? hitPointFull, null);
        if (effRoutine)
        {
            // Must be reset, or ApplyEffect would take the routine for running and not start it,
            // and the new life's effects would never run out.
            effRoutine = false;
            ClearAllEffect();
        }
        // Has to follow the restoring of hitPointFull above, or the unit would start with the hit
        // points of its last override.
        Refill();

        if (hostileUnit)
            UnitTracker.AddUnit(this);
        Pooling.Show(spawnEffectObj, GetCenter(), Node.Rotation, VisualSeconds);
    }

    protected override void OnFirstFrame()
    {
        instanceID = GameControl.GetUnitInstanceID();
        Vashk.NewUnit(this);
        uAnimation?.SetUnit(this);
    }

    protected override void OnFrame()
    {
        float time = Clock.FrameTime;
        energyRegenDelay = MathF.Max(energyRegenDelay - time, 0);
        // The first test leaves energy above full alone, which Min would otherwise cut down.
        if (energy < GetFullEnergy() && GetEnergyRegen() > 0 && energyRegenDelay <= 0)
            energy = MathF.Min(energy + GetEnergyRegen() * time, GetFullEnergy());

        hpRegenStaggerCounter -= time;
        if (hpRegenStaggerCounter <= 0 && GetHitPointRegen() > 0)
            hitPoint = MathF.Min(hitPoint + GetHitPointRegen() * time, GetFullHitPoint());

        // The last step may end just below 0, which CanBeHurt treats like 0.
        if (immunityCounter > 0)
            immunityCounter -= time;
        if (Clock.TimeScale > 0)
            ApplyPush();
    }

    protected override void OnSwitchedOff()
    {
        // Needed for a unit that is switched off without going through ClearUp, which would
        // otherwise stay tracked.
        UnitTracker.RemoveUnit(this);
        // Hides the visuals only; the effects themselves are cleared at the next switch-on.
        foreach (Effect effect in effectList)
            effect.HideVisual();
    }

    /// <summary>Takes a shot from the pool that passes the unit and the earlier shots of its volley.</summary>
    protected ShootObject? SpawnShot(
        ObjectTemplate? template,
        Vec3 position,
        Quat rotation,
        List<HitShape> volley
    )
    {
        // Null when there is no template, or when the pooled object has no ShootObject; the volley
        // is then left as it was.
        if (Pooling.Show(template, KeepOnOwnSide(position), rotation)?.Get<ShootObject>() is not { } shot)
            return null;

        shot.IgnoreCollider(thisCollider);
        foreach (HitShape earlier in volley)
            shot.IgnoreCollider(earlier);
        // Added after the loop, so a shot is not told to ignore itself. With one list for the
        // whole volley, the third shot ignores the colliders of the first two.
        if (shot.thisCollider is { } own)
            volley.Add(own);
        return shot;
    }

    /// <summary>A shoot point reaches through a wall that the unit leans on; its shots must not start there.</summary>
    internal Vec3 KeepOnOwnSide(Vec3 point) =>
        CombatLayers.StopAtWall(Node.Position with { Y = point.Y }, point, WallClearance);

    void Refill()
    {
        if (startHitPointAtFull)
            hitPoint = hitPointFull;
        // Without a full start, energy carries over from the last life, where UseEnergy may have
        // left it below 0: -2 becomes 0. Clamp throws if energyFull is negative.
        energy = startEnergyAtFull ? energyFull : Math.Clamp(energy, 0, energyFull);
    }
}
