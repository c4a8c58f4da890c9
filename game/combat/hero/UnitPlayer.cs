/*
 * Runs the hero from creation through level-ups, death and revival to the end of a floor.
 * OnCreated fixes the layer, the death callback, the weapon templates and the progression links;
 * SetUp then readies abilities and starting hit points, once, either on the first frame or earlier
 * when MakeHeir calls it on a copy. OnDeath and Revive are a pair: one switches the wielded weapon
 * off, the other switches it on again and refills the hero. Game-wide consequences are passed on
 * to GameMgr, which may be absent.
 */
namespace Orvel;

/// <summary>The hero: built from the run's profile on every floor and driven by the HUD.</summary>
public sealed partial class UnitPlayer : Unit
{
    const float LevelUpVisualSeconds = 4;
    const float ReviveVisualSeconds = 1;
    const float TeleportVisualSeconds = 3;
    const float ReviveGrace = 3;
    const float AdvancedReviveGrace = 6;
    const float ReviveBlastForce = 20;
    const float ReviveBlastRadius = 10;

    public bool enableAbility = true;
    public bool enableAllAbilities = true;
    public List<int> abilityIDList = [];

    public ObjectTemplate? levelupEffectObj;
    public ObjectTemplate? reviveEffectObj;
    public ObjectTemplate? teleportEffectObj;

    /// <summary>The key of its perks in the preferences.</summary>
    public int playerID;
    public bool saveProgress;
    public bool saveUponChange;

    Camera? cam;
    SpatialNode? turretObjParent;
    DissolveFade? dissolve;
    bool setUp;

    public PlayerProgression? progress { get; private set; }
    public PlayerPerk? perk { get; private set; }

    SpatialNode? camT => cam?.Node;

    public override UnitPlayer GetUnitPlayer() => this;

    public bool SaveUponChange() => saveProgress && saveUponChange;

    // The profile keeps the hero between floors, so the unit has nothing of its own to store.
    public void Save() { }

    public void Load() { }

    public void DeleteSave() { }

    /// <summary>
    /// Only an effect that the base accepted is announced. Null returns false, so a clone from
    /// Effect_DB can be passed on without a check.
    /// </summary>
    public override bool ApplyEffect(Effect? effect)
    {
        if (effect is null || !base.ApplyEffect(effect))
            return false;
        Vashk.GainEffect(effect);
        return true;
    }

    /// <summary>
    /// Lasting spells are objects of their own in the world, so they have to be removed explicitly
    /// when their caster dies.
    /// </summary>
    public override void Destroyed(UnitPlayer? killer)
    {
        base.Destroyed(killer);
        RemoveDot();
    }

    public void Revive(bool advanced)
    {
        // Undoes OnDeath, which switched this weapon off.
        Wielded?.Owner.IsOn = true;
        destroyed = false;
        Restore();
        if (advanced)
            AbilityManager.GetAbilityList().ForEach(ability => ability.currentCD = 0);

        uAnimation?.StandUp();
        Pooling.Show(reviveEffectObj, Node.Position, ReviveVisualSeconds);
        Effect? grace = Effect_DB.CloneItem("Invincible");
        // Replaces the clone's own duration: 6 after an advanced revival, 3 after a plain one.
        grace?.duration = advanced ? AdvancedReviveGrace : ReviveGrace;
        ApplyEffect(grace);

        // The blast is centred on the hero, hence ignorePlayer.
        VashkPhysics.ApplyExplosionForce(
            Node.Position,
            ReviveBlastForce,
            ReviveBlastRadius,
            ignorePlayer: true
        );
        GameMgr.Instance?.OnPlayerRevive();
    }

    public void OnLevelup()
    {
        Pooling.Show(levelupEffectObj, Node.Position, LevelUpVisualSeconds);
        Restore();
        ApplyEffect(Effect_DB.CloneItem("Invincible2"));
        Player.Instance.OnLevelup(this);
        GameMgr.Instance?.OnPlayerLevelup();
    }

    /// <summary>Shows the hero arriving or vanishing.</summary>
    public void Teleport(bool fadein)
    {
        if (destroyed)
            return;
        Pooling.Show(teleportEffectObj, Node.Position, TeleportVisualSeconds);
        AudioPlayer.Play(fadein ? "Hero_TeleportIn" : "Hero_TeleportOut", Node);
        if (fadein)
            dissolve?.FadeIn();
        else
            dissolve?.DissolveOut();
    }

    public void EndDungeon()
    {
        // A dead hero skips only the Teleport step, which returns early; the other steps still
        // run.
        RemoveDot();
        Move(Vec2.Zero);
        Teleport(fadein: false);
        Wielded?.StopCharging();
    }

    /// <summary>Destroys the hero's lasting spells.</summary>
    public void RemoveDot()
    {
        foreach (SO_Base shot in World.Each<SO_Base>())
        {
            // Picks by shot type alone, over the whole world.
            if (shot.type == _SOType.Dot)
                shot.Owner.Destroy();
        }
    }

    /// <summary>A fresh, switched-off copy, to take the place of a hero who has lost a life.</summary>
    internal UnitPlayer MakeHeir()
    {
        var heir = Owner.Instantiate(Node.Position, Node.Rotation).Require<UnitPlayer>();
        // The copy brings along the weapons that hang on this hero. Those not in hand are switched
        // off, so includeOff is needed to find them, and DestroyNow has them gone before SetUp
        // runs.
        foreach (Weapon copied in heir.GetAllBelow<Weapon>(includeOff: true))
            copied.Owner.DestroyNow();

        // Not left to the first frame, because the heir is switched off at the end of this method.
        // Restore has to follow, since SetUp may have given the heir the carried-over hit points
        // instead of full ones.
        heir.SetUp();
        heir.ClearAllEffect();
        heir.Restore();
        heir.Owner.IsOn = false;
        return heir;
    }

    internal void ArriveAt(Vec3 point)
    {
        Node.Position = point;
        Owner.IsOn = true;
        Restore();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Layer = Vashk.GetLayerPlayer();
        isPlayer = true;
        SetDestroyCallback(OnDeath);

        // These are templates still; mounting replaces each entry with its instance.
        if (enableAllWeapons)
            weaponList = [.. Weapon_DB.Load()];
        weaponMountPoint ??= Node;
        // Read before the fallback below, or a hero without a turret would take the parent of its
        // own node for the turret's.
        turretObjParent = turretObj?.Parent;
        turretObj ??= Node;

        InitSpawnImmunity();
        (hitPointBase, energyBase) = (hitPointFull, energyFull);
        Pooling.Reserve(1, levelupEffectObj);

        progress = Get<PlayerProgression>();
        progress?.SetPlayer(this);
        progress?.TakeThresholds(SystemDataMgr.Instance.PlayerMgr);
        perk = Get<PlayerPerk>();
        perk?.SetPlayer(this);
        dissolve = GetBelow<DissolveFade>();
    }

    protected override void OnFirstFrame() => SetUp();

    protected override void OnRemoved()
    {
        DestroyWeapons();
        Log.Info("player unit removed");
    }

    void SetUp()
    {
        // For an heir this has run by the time its first frame comes, and a second run would set
        // up abilities and hit points again.
        if (setUp)
            return;
        setUp = true;

        uAnimation?.SetUnit(this);
        cam = Camera.Main;
        if (enableAbility && GameControl.EnableAbility())
            AbilityManager.SetupAbility(abilityIDList, enableAllAbilities);
        Init();

        if (startHitPointAtFull)
            hitPoint = GetFullHitPoint();
        if (startEnergyAtFull)
            energy = GetFullEnergy();
        // Comes last, so in a running game it overrides startHitPointAtFull. A StartHP of 35 gives
        // 35 hit points, while 0 means that nothing was carried over and gives full ones.
        if (GameCore.IsInitialized)
            hitPoint = Player.Instance.StartHP is not 0 and var carried ? carried : GetFullHitPoint();
    }

    void Restore() => (hitPoint, energy) = (GetFullHitPoint(), GetFullEnergy());

    void OnDeath()
    {
        Wielded?.Owner.IsOn = false;
        GameMgr.Instance?.OnPlayerDie();
    }
}
