namespace Brennlow;

/// <summary>A room's nest of monsters: it stirs as the hero comes near, and attacks once the hero is inside.</summary>
public sealed partial class Mother : SceneComponent
{
    const float MoreRangeChance = 0.5f;
    const float MoreSpecialChance = 0.2f;

    /// <summary>The share of an open room's monsters that is out before the hero walks in.</summary>
    const float EarlyShare = 0.3f;

    const float EarlyDetectFactor = 1.1f;

    /// <summary>Bosses stand in their hall and notice nothing until the hero is inside.</summary>
    const float WaitingBossDetectRange = 0.3f;

    public int numMonster;
    public List<Door> doors = [];

    /// <summary>Whether the doors stay shut while the fight lasts.</summary>
    public bool closeDoor;

    /// <summary>The end room's nest also holds the floor's bosses, and its death opens the exit.</summary>
    public bool isEnd;

    /// <summary>The slots whose monsters have not died yet.</summary>
    readonly List<MonsterSpawner> spawners = [];

    State curState;
    GameMgr? gm;
    BoxShape thisCollider = null!;
    float detectRange;

    public enum State
    {
        None,
        Idle,
        Ready,
        Attack,
        Die,
    }

    public int NumMonster
    {
        get => numMonster;
        set => numMonster = value;
    }

    public bool CloseDoor
    {
        get => closeDoor;
        set => closeDoor = value;
    }

    public State CurState => curState;

    public void SetDoors(WorldObject[] doorObjects) =>
        doors.AddRange(doorObjects.Select(door => door.Get<Door>()).OfType<Door>());

    public void OnMonsterDie(MonsterSpawner slot)
    {
        if (spawners.Remove(slot) && spawners is [])
            OnDie();
    }

    protected override void OnCreated()
    {
        gm = GameMgr.Instance;
        thisCollider = Require<BoxShape>();
    }

    protected override void OnFirstFrame() => OnIdle();

    protected override void OnFrame()
    {
        if (curState != State.Idle || gm?.CurProcess != GameProcess.Play)
            return;

        UnitPlayer? hero = GameControl.GetPlayer();
        if (hero.Exists() && Vec3.Distance(Node.Position, hero.Node.Position) <= detectRange)
            OnReady(hero.Node.Position);
    }

    protected override void OnOverlapBegin(HitShape other)
    {
        if (curState == State.Ready && other.Owner.Tag == Define.Tag_Player)
            OnAttack(other.Node.Position);
    }

    void OnIdle()
    {
        if (curState != State.None || gm is null)
            return;

        Vec3 size = thisCollider.Size;
        detectRange = Math.Max(size.X, Math.Max(size.Y, size.Z));

        List<ObjectTemplate> mix = gm.GetMonsterTemplates(
            numMonster,
            more_range: Rng.Game.Chance(MoreRangeChance),
            more_special: Rng.Game.Chance(MoreSpecialChance)
        );
        if (isEnd)
            mix.AddRange(gm.GetBossMonsterTemplates());

        foreach (ObjectTemplate template in mix)
        {
            var slot = new MonsterSpawner();
            slot.Init(template, this);
            spawners.Add(slot);
        }
        curState = State.Idle;
    }

    void OnReady(Vec3 heroPosition)
    {
        curState = State.Ready;
        SetSpawnerNode(heroPosition);
        if (gm is BossQuestMgr)
            StartRoutine(Release([.. spawners], WaitingBossDetectRange));
        else if (!closeDoor)
            StartRoutine(
                Release(spawners[..Maths.Floor(EarlyShare * spawners.Count)], EarlyDetectFactor * detectRange)
            );
    }

    void OnAttack(Vec3 heroPosition)
    {
        if (spawners is [])
        {
            OnDie();
            return;
        }

        curState = State.Attack;
        SetSpawnerNode(heroPosition);
        if (closeDoor)
            doors.ForEach(door => door.CloseDoor(animate: true));
        gm?.OnMotherAttack();
        StartRoutine(Release([.. spawners], Define.BigValue));
    }

    /// <summary>One monster a frame, so that a crowd arrives without a hitch.</summary>
    IEnumerator Release(List<MonsterSpawner> slots, float range)
    {
        // Some may die, or be dropped, before their turn comes.
        foreach (MonsterSpawner slot in slots.Where(spawners.Contains))
        {
            slot.Spawn();
            if (slot.IsOut)
                slot.OnAttack(range);
            else
                Drop(slot);
            yield return null;
        }
    }

    /// <summary>A slot without a monster would never report a death. A nest that this empties clears on entry.</summary>
    void Drop(MonsterSpawner slot)
    {
        if (curState == State.Attack)
            OnMonsterDie(slot);
        else
            spawners.Remove(slot);
    }

    void OnDie()
    {
        curState = State.Die;
        gm?.OnMotherDie(this);
        if (closeDoor)
            doors.ForEach(door => door.OpenDoor(animate: true));

        foreach (ShootObject shot in World.FindAll<ShootObject>())
        {
            if (shot.type == _SOType.Homing)
                shot.Expire();
        }
        Owner.Destroy();
    }
}
