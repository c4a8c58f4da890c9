namespace Brennlow;

/// <summary>One skill at one level. The upgrade preview lists the numbers in the order of these fields.</summary>
public sealed class SDataPlayerSkill
{
    static readonly SharedAtlas iconAtlas = new();

    public string Name = "";
    public int Level;
    public Skill_Type Type;

    /// <summary>For a sub skill, the main skill that must be learned first.</summary>
    public string Previous = "";

    /// <summary>The hero's level needed to learn it; only the level-1 row's counts.</summary>
    public int RequireLevel;

    public int EarthDamage;
    public int FireDamage;
    public int FrostDamage;
    public int LightningDamage;
    public int PhysicalDamage;
    public int Need_MP;
    public float Range;
    public float Radius;
    public float CoolDown;
    public int ProjectileNum;
    public float Speed;
    public int Angle;
    public float AddDamage;

    /// <summary>The share of its damage that a shot loses with each target passed through.</summary>
    public float DecDamage;

    public int ThroughNum;
    public int ChainNum;
    public float Push;

    // Seconds.
    public float Slow;
    public float Stun;
    public float Freeze;

    public int Shield;

    /// <summary>The seconds over which its <see cref="DotNum"/> ticks fall.</summary>
    public float HoldTime;

    public int DotNum;
    public int MaxHP;
    public int MaxMP;
    public int RegenMP;
    public float DecActiveCD;

    /// <summary>The share of its speed that a slowed target keeps.</summary>
    public float DecSpeed;

    public float AddSpeed;
    public float DecMP;
    public float DecCD;
    public float AddCriticalRate;
    public float AddExp;
    public float AddGold;
    public float AddItem;

    /// <summary>The name of its projectile's template in the skill's folder; empty for none.</summary>
    public string ShootObject = "";

    public ObjectTemplate? shootObjectTemplate { get; private set; }

    public string ShootObjectPath => $"PlayerSkill/{Name}/{ShootObject}";

    public static void InitIconAtlas() => iconAtlas.Load("UI/SkillIcon");

    [ClearedAtShutdown]
    public static void DestroyIconAtlas() => iconAtlas.Release();

    /// <summary>Loads the projectile's template, unless it is held already.</summary>
    public void Init()
    {
        if (ShootObject is not "")
            shootObjectTemplate ??= ResourcesMgr.LoadObjectTemplate(ShootObjectPath);
    }

    public ObjectTemplate? GetShootObjectTemplate() => shootObjectTemplate;

    public Sprite? GetIcon() => iconAtlas.Find(Name, "skill icon is null");

    /// <summary>Releases the projectile's template and marks its pool for removal.</summary>
    public void Clear()
    {
        if (shootObjectTemplate is null)
            return;
        ObjectPoolManager.Delete(shootObjectTemplate);
        ResourcesMgr.UnloadObject(shootObjectTemplate);
        shootObjectTemplate = null;
    }
}
