namespace Brennlow;

/// <summary>One monster's slot in a nest.</summary>
public sealed class MonsterSpawner
{
    const int PooledPerTemplate = 10;

    ObjectTemplate? monsterTemplate;
    Mother? mother;
    UnitAI? spawned;
    Vec3 spawnPosition;
    Quat spawnRotation = Quat.Identity;
    bool attacking;

    /// <summary>Whether its monster is in the world.</summary>
    public bool IsOut => spawned.Exists();

    public void Init(ObjectTemplate template, Mother nest)
    {
        monsterTemplate = template;
        mother = nest;
        ObjectPoolManager.New(template, PooledPerTemplate);
    }

    public void SetSpawnNode(Vec3 position, Quat rotation)
    {
        spawnPosition = position;
        spawnRotation = rotation;
        if (spawned.Exists() && !attacking)
            spawned.Node.SetPose(position, rotation);
    }

    /// <summary>Releases its monster. A template that is no monster could never die, and is not let out.</summary>
    public void Spawn()
    {
        if (IsOut || monsterTemplate?.Get<UnitAI>() is null)
            return;

        spawned = ObjectPoolManager.Spawn(monsterTemplate, spawnPosition, spawnRotation)?.Get<UnitAI>();
        spawned?.SetDestroyCallback(OnDie);
        attacking = false;
    }

    public void OnAttack(float detectRange)
    {
        if (!spawned.Exists())
            return;

        spawned.SetDetectRange(detectRange);
        attacking = true;
    }

    /// <summary>Takes its monster back, unless that has joined the fight.</summary>
    public void UnSpawn()
    {
        if (!spawned.Exists() || spawned.GetDetectRange() >= Define.BigValue)
            return;

        spawned.destroyCallbackList.Remove(OnDie);
        ObjectPoolManager.Unspawn(spawned.Owner);
        spawned = null;
    }

    public void OnDie()
    {
        mother?.OnMonsterDie(this);
        spawned = null;
        attacking = false;
    }
}
