/*
 * Runs a floor's life cycle and its pause state. OnCreated loads the tables, settles the floor
 * number and finds its row, which subclasses rely on when they build the floor right afterwards.
 * OnFirstFrame loads the monsters, starts the profile and schedules StartDungeon, which lists
 * nests and chests. From then on curProcess steers play: Resume turns Init or Pause into Play,
 * Pause suspends it, and EndPlay ends it. GameCore.IsInitialized tells a booted game from a test
 * game, which makes its own profile and ends it in OnRemoved.
 */
namespace Brennlow;

/// <summary>Directs one floor, from the moment its scene opens until it is left.</summary>
[RunOrder(Order)]
public abstract partial class GameMgr : SceneComponent
{
    /// <summary>Its first frame loads the monsters and starts the profile, which nests and the hero then read.</summary>
    public const int Order = -100;

    const int TestGameSkillPoints = 4;
    const int ShotsPooledPerTemplate = 10;

    static readonly string[] pausedSoundCategories = ["Player", "Monster"];
    static GameMgr? instance;

    /// <summary>Only a test game keeps the scene's value; a booted one takes the profile's.</summary>
    public int floor;

    public ObjectTemplate? gameUI;
    public ObjectTemplate? systemDataTemplate;
    public PlayerSkill[] playerSkills = [];
    public PlayerSkill[] passiveSkills = [];
    public PlayerSkill[] activeSkills = [];

    GameProcess curProcess;
    SDataDungeon? dungeonData;
    TouchDetector? touchDetector;
    bool warmup;

    /// <summary>
    /// The director is cached and looked for again once the cached one no longer exists. Callers
    /// must expect null when the scene has none.
    /// </summary>
    public static GameMgr? Instance
    {
        get
        {
            instance = instance.IfExists() ?? World.Find<GameMgr>();
            if (instance is null)
                Log.Warning("no gamemanager");
            return instance;
        }
    }

    public GameProcess CurProcess => curProcess;

    /// <summary>None when the table has no row for the floor.</summary>
    public SDataDungeon? CurDungeonData => dungeonData;

    /// <summary>While it holds, units neither move, attack nor take damage.</summary>
    public bool IsSuspended => curProcess != GameProcess.Play || IsHeroDead;

    /// <summary>
    /// Null when there is no interface or when it is of another kind.
    /// </summary>
    protected static GameUI? Screens => MainUI.Instance as GameUI;

    static UnitPlayer? Hero => GameControl.GetPlayer();
    /// <summary>
    /// False while there is no hero, so a missing hero alone does not suspend the floor.
    /// </summary>
    static bool IsHeroDead => Hero is { destroyed: true };

    /// <summary>
    /// This also begins play, since Init is accepted besides Pause. In Play or End it changes
    /// nothing.
    /// </summary>
    public void Resume()
    {
        if (curProcess is not (GameProcess.Init or GameProcess.Pause))
            return;

        Clock.TimeScale = 1;
        GameControl.ResumeGame();
        foreach (string category in pausedSoundCategories)
            AudioPlayer.UnpauseCategory(category);
        curProcess = GameProcess.Play;
    }

    public void Pause()
    {
        if (curProcess != GameProcess.Play)
            return;

        // Done before curProcess changes, while the hero is not yet suspended.
        Hero?.Move(Vec2.Zero);
        Clock.TimeScale = 0;
        GameControl.PauseGame();
        foreach (string category in pausedSoundCategories)
            AudioPlayer.PauseCategory(category);
        curProcess = GameProcess.Pause;
    }

    public void OnPlayerLevelup() => Screens?.OnLevelup();

    public void OnPlayerPickupItem() => Screens?.OnPickupItem();

    protected override void OnCreated()
    {
        if (!SystemDataMgr.Instance.Initialize(systemDataTemplate))
            Log.Error("fail to Initialize in SystemDataMgr");

        if (GameCore.IsInitialized)
            floor = Player.Instance.curFloor;
        else
            StartTestGame();

        // Needs the floor number settled just above; a floor without a row leaves this null, and
        // then there are no boss names either.
        dungeonData = SystemDataMgr.Instance.DungeonMgr.Find(floor);
        FindBats();
        gameUI?.Instantiate();
        curProcess = GameProcess.Init;
    }

    protected override void OnSwitchedOn() => DetectTouches(true);

    protected override void OnSwitchedOff() => DetectTouches(false);

    protected override void OnFirstFrame()
    {
        World.Find<FrameRateCounter>()?.InBackground = true;
        if (GameCore.IsInitialized)
            DeveloperConsole.Dismantle();
        else
            OfferConsoleActions();

        CreateMonsterTemplates();
        OptionMgr.Init();
        Player.Instance.StartDungeon();
        PlayBGM(defaultBGM);
        Hero?.Teleport(fadein: true);

        // The keys that would move the focus move the hero here.
        World.Find<FocusKeys>()?.Enabled = false;
        StartRoutine(SpawnBatsRoutine(spawnBatDelay));
        // Until StartDungeon has run, both goal lists are null and deaths count towards no goal.
        Schedule(StartDungeon, Define.startGameDelay);
    }

    protected override void OnFrame()
    {
        if (!warmup)
            Warmup();
        // Asks for Play and not for IsSuspended, so the profile keeps updating while the hero lies
        // dead.
        if (curProcess == GameProcess.Play)
            Player.Instance.Update(Clock.FrameTime);
    }

    protected override void OnRemoved()
    {
        // The hero goes at once, before the templates, skills and resources are released below.
        Hero?.Owner.DestroyNow();
        DestroyMonsterTemplates();
        SystemDataMgr.Instance.PlayerSkillMgr.Clear();
        if (GameCore.IsInitialized)
            ResourcesMgr.Unload();
        else
        {
            // A test game started this profile itself, so it also ends it; a booted game's profile
            // is left running for the next scene.
            Player.Instance.EndGame();
            ResourcesMgr.UnloadAll();
        }

        // The offered actions hold on to this director, so they must not outlive it.
        World.Find<DeveloperConsole>()?.Withdraw(this);
        mothers = null;
        chests = null;
    }

    void DetectTouches(bool on)
    {
        // The detector is remembered and searched for again only when it is gone; without one,
        // nothing is switched.
        touchDetector = touchDetector.IfExists() ?? World.Find<TouchDetector>();
        touchDetector?.Enabled = on;
    }

    static void StartTestGame()
    {
        Player.Instance.Init();
        Player.Instance.NewGame(TestGameSkillPoints, Character.Wizard, Difficulty.Normal, 0);
    }

    void StartDungeon()
    {
        MainUI.Instance?.Init();
        mothers = World.FindAll<Mother>();
        chests = World.FindAll<Chest>();
        Log.Info($"StartDungeon {floor}");
    }

    void Warmup()
    {
        // Set first, so that the work is tried only once even if it fails.
        warmup = true;
        // Each table entry holds several rows; they are flattened so that every row reserves 10 of
        // its own shot template.
        foreach (
            SDataPlayerSkill row in SystemDataMgr.Instance.PlayerSkillMgr.dataDic.Values.SelectMany(rows =>
                rows
            )
        )
            Pooling.Reserve(ShotsPooledPerTemplate, row.shootObjectTemplate);
        ObjectPoolManager.Warmup();
    }

    /// <summary>
    /// The static field outlives a scene, so without this it could keep the last director
    /// referenced.
    /// </summary>
    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
