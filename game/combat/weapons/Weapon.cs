namespace Orvel;

/// <summary>A spell in the hero's hand. Every switch-on takes its numbers anew from the learned skills.</summary>
public sealed partial class Weapon : SceneComponent
{
    const int PooledShots = 10;
    const float SoundFadeSeconds = 0.5f;

    /// <summary>The key of its perk bonuses.</summary>
    public int ID;
    public Sprite? icon;

    /// <summary>The name of its main skill.</summary>
    public string weaponName = "Weapon";
    public string desp = "";

    public ObjectTemplate? shootObject;
    public List<SpatialNode> shootPointList = [];
    public float shootPointDelay = 0.05f;
    public bool continousFire = true;
    public float range = 20;
    public float cooldown = 0.15f;
    public float currentCD = 0.25f;

    /// <summary>Degrees by which a shot may stray.</summary>
    public float recoilMagnitude = 0.2f;
    public float recoilCamShake;

    /// <summary>Shots per shoot point, which fan out over <see cref="spreadAngle"/> degrees.</summary>
    public int spread;
    public float spreadAngle = 15;

    /// <summary>A sound that starts with a streak of shots and fades when it ends.</summary>
    public string shootSFX = "";

    Action? fireCallbacks;
    Voice? sound;
    PlayerPerk? perk;
    float needMP;
    bool requireAiming;
    bool randCursorForRecoil;

    public void SetFireCallback(Action callback) => fireCallbacks += callback;

    public void SetPlayerPerk(PlayerPerk? playerPerk) => perk = playerPerk;

    public bool RequireAiming() => requireAiming;

    public bool RandCursorForRecoil() => randCursorForRecoil;

    public bool OnCoolDown() => currentCD > 0;

    public float GetCoolDown() => cooldown * (1 - (perk?.GetWeaponCDMul(ID) ?? 0));

    public float GetRange() => range * (1 + (perk?.GetWeaponRangeMul(ID) ?? 0));

    public float GetRecoilMagnitude() => recoilMagnitude * (1 + (perk?.GetWeaponRecoilMagMul(ID) ?? 0));

    public float GetNeedMP() => Discounted(needMP);

    /// <summary>Changes the stats in place: pass a copy. All of a spell's critical chance comes from perks.</summary>
    public AttackStats ModifyAttackStatsToPerk(AttackStats stats)
    {
        if (perk is null)
            return stats;
        stats.critChance = perk.GetWeaponCritMul(ID);
        return stats.Scale(
            damage: 1 + perk.GetWeaponDamageMul(ID),
            multiplier: 1 + perk.GetWeaponCritMulMul(ID),
            area: 1 + perk.GetWeaponAOEMul(ID)
        );
    }

    public void Reset() => (sound, currentCD) = (null, 0);

    /// <summary>What follows a normal shot: the cooldown, the sound, and a charge begun all over.</summary>
    public void Fire()
    {
        fireCallbacks?.Invoke();
        currentCD = GetCoolDown();
        if (shootSFX is not "")
            sound ??= AudioPlayer.Play(shootSFX, GameControl.GetPlayer()?.Node ?? Node);
        if (chargeTime > 0)
            StartCharge();
    }

    public void Cease()
    {
        sound?.Stop(SoundFadeSeconds);
        sound = null;
    }

    public void SetMainSkill()
    {
        if (SkillNames.Learned(weaponName) is { } row)
        {
            continousFire = true;
            spread = row.ProjectileNum;
            spreadAngle = spread > 1 ? row.Angle : 0;
            recoilCamShake = recoilMagnitude = 0;
            (range, cooldown, shootObject) = (row.Range, row.CoolDown, row.GetShootObjectTemplate());
            SetSubSkill();
        }
        needMP = Player.Instance.GetSkill_NeedMP(weaponName);
    }

    protected override void OnCreated()
    {
        shootPointList.RemoveAll(point => !point.Exists());
        if (shootPointList.Count == 0)
            shootPointList.Add(Node);
        Reset();
    }

    protected override void OnSwitchedOn()
    {
        SetMainSkill();
        Pooling.Reserve(1, chargingEffect, chargedEffect);
        if (shootObject is null)
        {
            Log.Warning("shoot object for weapon unassigned");
            return;
        }

        _SOType? type = shootObject.Get<ShootObject>()?.type;
        requireAiming = type is _SOType.Homing or _SOType.Point;
        randCursorForRecoil = type is _SOType.Point;
        Pooling.Reserve(PooledShots, shootObject);
    }

    protected override void OnFrame() => currentCD -= Clock.FrameTime;

    protected override void OnSwitchedOff()
    {
        Cease();
        StopCharging();
    }

    protected override void OnRemoved()
    {
        if (World.Find<ObjectPoolManager>() is null)
            return;

        // Muzzle flashes belong to the pool, and must outlive the weapon that they hang on.
        foreach (SpatialNode point in shootPointList)
        {
            foreach (SpatialNode child in point.Children.ToArray())
                child.SetParent(null);
        }
        if (shootObject is not null && ObjectPoolManager.GetPool(shootObject) is not null)
            ObjectPoolManager.RemovePool(shootObject);
    }

    float Discounted(float energy) => energy * (1 - (perk?.GetWeaponDecMP(ID) ?? 0));

    void SetSubSkill()
    {
        switch (weaponName)
        {
            case SkillNames.FireBall:
                LearnCharge(SkillNames.Learned("FB_Charge"));
                break;
            case SkillNames.EarthShot:
                LearnCharge(SkillNames.Learned("ES_Charge"));
                break;
            case SkillNames.FrostJet:
                if (SkillNames.Learned("FJ_Spread") is { } wider)
                    (spread, spreadAngle) = (spread + wider.ProjectileNum, spreadAngle + wider.Angle);
                if (SkillNames.Learned("FJ_Debris") is { } debris)
                    shootObject = debris.GetShootObjectTemplate();
                break;
        }
    }
}
