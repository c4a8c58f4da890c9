/*
 * Steers a monster through its behaviour graph and scales it to the floor. OnCreated applies the
 * floor's bonuses and finds the route agent and the graph; OnSwitchedOn readies the collider and
 * the shield each time the object comes into use. Every frame until the game is over, OnFrame
 * picks the target, and SetTarget writes it both to the unit and to the graph's variables, which
 * must agree. Effects act back on the graph through UpdateActiveEffect, which pauses it while the
 * speed multiplier is 0.
 */
namespace Orvel;

/// <summary>A monster: a unit that its <see cref="BehaviourGraph"/> steers, and that the floor makes tougher.</summary>
public sealed partial class UnitAI : Unit
{
    public const string TargetVariable = "target";
    const string AnimatorVariable = "characterAnimator";
    const string DetectRangeVariable = "detectRange";
    const float MostSpeedSpread = 0.9f;
    const float BossPushShare = 0.5f;

    public enum Monster_Type
    {
        Small,
        Normal,
        Mid,
        Boss,
    }

    public Monster_Type monsterType = Monster_Type.Normal;
    public _Behaviour behaviour = _Behaviour.Aggressive;
    public float aggroRange;

    /// <summary>It never has a target.</summary>
    public bool dumb;

    /// <summary>The share by which its speed may differ from its kind's.</summary>
    public float randomSpeed;

    /// <summary>It walks through other monsters.</summary>
    public bool ignoreAICollide;

    /// <summary>Its shield before the floor's bonus; 0 for none.</summary>
    public int shieldPoint;

    BehaviourGraph? behaviourTree;

    public RouteAgent? naviAgent { get; private set; }
    public Vec3 anchorPoint { get; private set; }

    /// <summary>A spot near <see cref="anchorPoint"/>.</summary>
    public Vec3 anchorSpot { get; private set; }

    GraphVariables? blackBoard => behaviourTree?.Store;
    bool IsBoss => monsterType == Monster_Type.Boss;

    /// <summary>
    /// Without a graph the range is 0.
    /// </summary>
    public float GetDetectRange() => blackBoard?.Get<float>(DetectRangeVariable) ?? 0;

    public void SetDetectRange(float distance)
    {
        if (blackBoard?.Has(DetectRangeVariable) == true)
            blackBoard.Set(DetectRangeVariable, distance);
    }

    public void Stop()
    {
        if (naviAgent is not null)
        {
            // The destination is moved to where it stands, so that no old goal is left to walk to.
            naviAgent.SetDestination(Node.Position);
            (naviAgent.IsStopped, naviAgent.Velocity) = (true, Vec3.Zero);
        }
        uAnimation?.Move(0, 0);
    }

    /// <summary>The share of the way between two rotations that this frame's turn covers.</summary>
    public float GetRotateSpeed(Quat current, Quat wanted, float degreesPerSecond) =>
        current.AngleTo(wanted) is > 0 and var angle
            ? Clock.FrameTime * degreesPerSecond * GetSpeedMultiplier() / angle
            : 0;

    public void SetAnchorPoint(SpatialNode node, float radius)
    {
        anchorPoint = node.Position;
        anchorSpot = VashkUtility.GetRandPosFromPoint(anchorPoint, radius);
    }

    public override void ApplyAttack(AttackInstance attInstance)
    {
        base.ApplyAttack(attInstance);
        // A monster that is hit notices from anywhere from then on. A range of 0 is left as it is.
        if (GetDetectRange() != 0)
            SetDetectRange(Define.BigValue);
    }

    /// <summary>
    /// A boss slides half as far as others under the same push.
    /// </summary>
    public override void ApplyPush() => Slide(activeEffect.GetPush() * (IsBoss ? BossPushShare : 1));

    public override void UpdateActiveEffect()
    {
        base.UpdateActiveEffect();
        // Overwrites the agent's speed, including one that a task has set, so such a task has to
        // set it again.
        naviAgent?.Speed = moveSpeed * GetSpeedMultiplier();
        if (activeEffect.speedMul == 0)
            behaviourTree?.Pause();
        else
            behaviourTree?.Resume();
    }

    protected override void OnCreated()
    {
        if (FloorScaling.Floor is { } floor)
        {
            // Done before the base set-up, which thus starts from the scaled value. A floor bonus
            // of 0.2 on Hard gives 1.2 * 1.5 = 1.8, so 100 hit points become 180.
            hitPointFull *= FloorScaling.Factor(floor.MonsterHPAdd);
            // Depends on the floor and the type but not on the difficulty, and is rounded down: 10
            // with a bonus of 0.25 gives 12.
            valueExp = Maths.Floor(valueExp * (1 + ExperienceBonus(floor)));
        }
        base.OnCreated();

        Owner.Layer = Vashk.GetLayerAIUnit();
        hostileUnit = true;
        PrepareAttack();
        // A share of 0.2 turns a speed of 4 into something from 3.2 to 4.8. The cap of 0.9 leaves
        // at least a tenth of the speed, so it can't reach 0 or turn negative.
        if (randomSpeed > 0)
            moveSpeed += moveSpeed * MathF.Min(randomSpeed, MostSpeedSpread) * Rng.Game.Range(-1f, 1f);

        naviAgent = Get<RouteAgent>();
        naviAgent?.Speed = moveSpeed;
        behaviourTree = Get<BehaviourGraph>();
    }

    protected override void OnSwitchedOn()
    {
        // Destroyed may have disabled it for the corpse, and a reused monster needs it back.
        thisCollider?.Enabled = true;
        base.OnSwitchedOn();
        if (ignoreAICollide)
            PassOtherMonsters();
        // The null check keeps a shield that is still up from being replaced at the next
        // switch-on.
        if (shieldPoint >= 1 && shieldEffect is null)
            RaiseShield();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTarget(GameControl.GetPlayer());
        if (uAnimation is not null)
            blackBoard?.Set(AnimatorVariable, uAnimation.animationController);

        // Until its graph shows its bar.
        immortal |= IsBoss;
    }

    protected override void OnFrame()
    {
        if (GameControl.IsGameOver())
            return;
        UnitPlayer? hero = GameControl.GetPlayer();
        // The target is dropped while the monster can't move or the hero isn't live, and comes
        // back by itself in the first frame in which both hold again.
        SetTarget(!dumb && !CantMove() && hero is { Owner.IsLive: true } ? hero : null);
        base.OnFrame();
    }

    void SetTarget(Unit? unit)
    {
        target = unit;
        blackBoard?.Set(TargetVariable, unit?.Owner);
    }

    float ExperienceBonus(SDataDungeon floor) =>
        monsterType switch
        {
            Monster_Type.Boss => floor.BossMonsterEXPAdd,
            Monster_Type.Mid => floor.MidMonsterEXPAdd,
            Monster_Type.Normal => floor.NormalMonsterEXPAdd,
            _ => 0,
        };

    void PassOtherMonsters()
    {
        // Covers the monsters present at this moment. One that comes later is paired only if it
        // has ignoreAICollide itself.
        foreach (UnitAI other in World.Each<UnitAI>())
        {
            if (other != this && thisCollider is not null && other.thisCollider is not null)
                Physics.Ignore(thisCollider, other.thisCollider);
        }
    }

    void RaiseShield()
    {
        string name = monsterType switch
        {
            Monster_Type.Normal => "Shield_NormalMonster",
            Monster_Type.Mid => "Shield_MidMonster",
            Monster_Type.Boss => "Shield_BossMonster",
            _ => "",
        };
        if (Effect_DB.CloneItem(name) is not { } shield)
        {
            Log.Error("cant find shield name " + name);
            return;
        }
        // The bonus is a share on top: 100 points with 0.5 make 150. Outside a floor the points
        // stay as they are.
        shield.SetShield(shieldPoint * (1 + (FloorScaling.Floor?.MonsterShieldAdd ?? 0)));
        ActivateShield(shield);
    }
}
