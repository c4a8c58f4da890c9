namespace Brennlow;

/// <summary>A spell of the hero's: a shot with the numbers of a learned skill, whose kills may set off others.</summary>
public class SO_Base : ShootObject
{
    public string skillName = "";

    Tuning authored;
    int readInBuild;

    /// <summary>Counts the hero's builds, so that a pooled object can tell when its numbers are old.</summary>
    public static int CurrentBuild { get; private set; }

    public SDataPlayerSkill? skillData { get; private set; }
    public AttackStats aStats { get; private set; } = new();

    /// <summary>Makes every spell read its skills again before its next use.</summary>
    public static void SkillsChanged() => CurrentBuild++;

    public sealed override void Init()
    {
        if (init)
            return;
        base.Init();
        authored = new Tuning(this);
        Learn();
    }

    public void SetEffect(Effect effect) => aStats.Carry(effect);

    /// <summary>A spell has its own range and attack: those passed in are not used.</summary>
    public override void Shoot(
        int layer,
        float range,
        SpatialNode shootPoint,
        AttackInstance? attack = null,
        AimInfo? aim = null
    )
    {
        UnitPlayer? hero = GameControl.GetPlayer();
        AttackStats stats = aStats.Clone();
        hero?.Wielded?.ModifyAttackStatsToPerk(stats);
        base.Shoot(layer, srcRange, shootPoint, new AttackInstance(hero, stats), aim);
    }

    /// <summary>Takes the numbers of its own row. A spell with upgrades adds theirs after this.</summary>
    protected virtual void ReadSkills()
    {
        skillData = SkillNames.Learned(skillName);
        if (skillData is not null)
            SetSkillData(skillData);
    }

    protected virtual void SetSkillData(SDataPlayerSkill row)
    {
        (speed, srcRange, hitRadius, shootThrough) = (row.Speed, row.Range, row.Radius, row.ThroughNum);
        (dotDuration, dotNum) = (row.HoldTime, row.DotNum);
        thisCollider?.Radius = hitRadius;
        aStats = new AttackStats { diminishingAOE = false, impactForce = row.Push }.AddDamageOf(
            row,
            row.ProjectileNum
        );
    }

    protected override void OnSwitchedOn()
    {
        if (readInBuild != CurrentBuild)
        {
            Learn();
            KeepAsFresh();
        }
        base.OnSwitchedOn();
    }

    protected override void OnApplyAttack(Unit? unit, AttackInstance attack)
    {
        if (unit is null)
            return;
        bool wasAlive = !unit.destroyed;
        base.OnApplyAttack(unit, attack);
        if (wasAlive && unit.destroyed)
            FollowKill(unit.Node);
    }

    /// <summary>Makes a learned upgrade's spell follow from every hit.</summary>
    protected void FollowHitsWith(string upgrade) =>
        nextShootObject = SkillNames.Learned(upgrade)?.GetShootObjectTemplate() ?? nextShootObject;

    /// <summary>Adds the speed and range of a learned upgrade.</summary>
    protected void FlyFartherWith(SDataPlayerSkill? upgrade)
    {
        speed += upgrade?.Speed ?? 0;
        srcRange += upgrade?.Range ?? 0;
    }

    static SO_Base? Place(SDataPlayerSkill? row, SpatialNode victim) =>
        Pooling.Show(row?.GetShootObjectTemplate(), victim.Position)?.Get<SO_Base>();

    void Learn()
    {
        readInBuild = CurrentBuild;
        authored.ApplyTo(this);
        aStats = new AttackStats();
        ReadSkills();
    }

    void FollowKill(SpatialNode victim)
    {
        switch (skillName)
        {
            case SkillNames.FrostJet or "FJ_Debris":
                Place(SkillNames.Learned("FJ_Icicle"), victim)?.Shoot(srcLayer, 0, victim);
                break;
            case SkillNames.LightningBeam:
                Place(SkillNames.Learned("LB_Shock"), victim)?.Shoot(srcLayer, 0, victim);
                break;
            case SkillNames.EarthShot or "ES_Charge":
                float pitSeconds = OpenPit(victim);
                SO_Base? blade = Place(SkillNames.Learned("ES_Blade"), victim);
                blade?.dotDuration = pitSeconds;
                blade?.Shoot(srcLayer, 0, victim);
                break;
        }
    }

    /// <returns>Seconds for which the pit stays open.</returns>
    float OpenPit(SpatialNode victim)
    {
        if (SkillNames.Learned("ES_Pit") is not { } row || Place(row, victim) is not { } pit)
            return 0;

        if (Effect_DB.CloneItem("Slow") is { } slow)
        {
            (slow.duration, slow.speedMul) = (row.HoldTime / row.DotNum, row.DecSpeed);
            pit.SetEffect(slow);
        }
        pit.Shoot(srcLayer, 0, victim);
        return pit.dotDuration;
    }
}
