namespace Brennlow;

/// <summary>The profile of the current run: everything that is carried from floor to floor.</summary>
public sealed partial class Player
{
    static Player? instance;

    public int curFloor;
    public Character curCharacter;
    public Difficulty curDifficulty = Difficulty.Normal;

    // The hero's, as the current floor began.
    public int startLevel;
    public int startExp;

    public enum State
    {
        None,
        Init,
        InGame,
        InDungeon,
    }

    public static Player Instance => instance ??= new Player();

    public State curState { get; private set; }
    public InventoryMgr InventoryMgr { get; } = new();

    /// <summary>The hit points with which the hero starts the floor; 0 means full.</summary>
    public float StartHP { get; private set; }

    /// <summary>The main skill whose weapon the hero holds at the floor's start. It is never saved.</summary>
    public string StartWeaponName { get; private set; } = "";

    static UnitPlayer? Hero => GameControl.GetPlayer().IfExists();

    public void Init()
    {
        SaveMgr.Init();
        ShopItemMgr.Init();
        curState = State.Init;
    }

    /// <param name="points">Skill points, from which the default skills are paid.</param>
    public void NewGame(int points, Character character, Difficulty difficulty, int slot)
    {
        Clear();
        (curFloor, curCharacter, curDifficulty, startLevel) = (1, character, difficulty, 1);
        availableSkillPoint = points;
        SetDefaultSkill();
        SetDefaultItem();

        SaveMgr.SetCurSaveIndex(slot);
        Save();
        curState = State.InGame;
    }

    /// <summary>Takes up the run in the current slot; false, with nothing changed, when the slot is damaged.</summary>
    public bool ContinueGame()
    {
        if (SaveMgr.IsDamaged(SaveMgr.curSaveIndex))
            return false;
        Load();
        curState = State.InGame;
        return true;
    }

    public bool LoadGame(int slot)
    {
        SaveMgr.SetCurSaveIndex(slot);
        return ContinueGame();
    }

    public void EndGame()
    {
        Clear();
        curState = State.Init;
    }

    public void Clear()
    {
        curDifficulty = Difficulty.Normal;
        availableSkillPoint = curFloor = startLevel = startExp = DeathCount = KillCount = 0;
        playTime = StartHP = 0;
        ClearFloorCounters();
        skills.Clear();
        InventoryMgr.Clear();
    }

    public void SetDefaultItem()
    {
        foreach (Item_Type type in InventoryMgr.ItemTypes)
            InventoryMgr.AddItem(new ItemInfo(Grade.D1, type, isDefault: true));
    }

    /// <summary>Hands the hero their level and saves the state to which a rollback returns.</summary>
    public void StartDungeon()
    {
        if (HeroOrComplain() is not { } hero)
            return;

        StartHP = SaveMgr.LoadHitPoint();
        if (ProgressionOrComplain(hero) is { } progression)
            (progression.level, progression.exp) = (startLevel, startExp);
        Save();
        ClearFloorCounters();
        curState = State.InDungeon;
    }

    /// <summary>Leaves the floor for the one <paramref name="step"/> floors up.</summary>
    /// <param name="rollback">Gives up everything gained since the last save.</param>
    public void GotoDungeon(int step, bool rollback)
    {
        if (HeroOrComplain() is not { } hero)
            return;

        StartHP = rollback ? 0 : hero.hitPoint;
        StartWeaponName = hero.GetCurrentWeaponName();
        if (ProgressionOrComplain(hero) is { } progression)
            (startLevel, startExp) = (progression.level, progression.exp);
        if (rollback)
            Load();

        curFloor = Math.Max(1, Math.Min(curFloor + step, SystemDataMgr.Instance.DungeonMgr.topFloor));
        SaveMgr.Commit(() =>
        {
            SaveMgr.SaveHitPoint(StartHP);
            Save();
        });
        curState = State.InGame;
    }

    static UnitPlayer? HeroOrComplain()
    {
        if (Hero is null)
            Log.Error("player is null");
        return Hero;
    }

    static PlayerProgression? ProgressionOrComplain(UnitPlayer hero)
    {
        if (!hero.TryGet(out PlayerProgression? progression))
            Log.Error("player progression is null");
        return progression;
    }

    [ClearedAtShutdown]
    static void Forget() => instance = null;
}
