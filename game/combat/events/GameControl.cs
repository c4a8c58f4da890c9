/*
 * Holds the floor's play state and answers for it through static calls. OnCreated publishes the
 * component in `instance`, looks up the player, sets which layers shots pass through and empties
 * the unit trackers, and OnFirstFrame then settles the respawn point. Callers meet two kinds of
 * access: those through GetInstance tolerate a scene without a GameControl, while those through
 * Current throw. Scene changes go through LoadScene, which also restores the clock.
 */
namespace Orvel;

/// <summary>A floor's play state: who the player is, whether play runs, and what shots may hit.</summary>
[RunOrder(BeforeTheFloor)]
public sealed partial class GameControl : SceneComponent
{
    /// <summary>For the components that must stand ready when the floor's director builds it.</summary>
    internal const int BeforeTheFloor = RunOrderAttribute.Service + 100;

    /// <summary>
    /// Set in OnCreated and nulled at shutdown; read it through GetInstance, which adds the
    /// IfExists check.
    /// </summary>
    public static GameControl? instance;

    [Transient]
    public _GameState gameState;

    [Transient]
    public UnitPlayer? player;

    public bool enableAbility;
    public bool enableContinousFire = true;

    /// <summary>Whether shots hit units of their own side.</summary>
    public bool friendly;

    /// <summary>Whether shots hit other shots.</summary>
    public bool shootObject = true;

    /// <summary>Whether shots hit pickups.</summary>
    public bool collectible;

    public string mainMenu = "";
    public string nextScene = "";

    /// <summary>
    /// Starts one below the first number because GetUnitInstanceID increments before it returns:
    /// the first unit gets 0, the next 1. Without a GameControl callers get -1, which no unit is
    /// given.
    /// </summary>
    int unitInstanceID = -1;

    static GameControl Current =>
        GetInstance() ?? throw new InvalidOperationException("the scene has no GameControl");

    public static GameControl? GetInstance() => instance.IfExists();

    public static UnitPlayer? GetPlayer() => GetInstance()?.player.IfExists();

    public static void SetPlayer(UnitPlayer newPlayer) => GetInstance()?.player = newPlayer;

    /// <summary>
    /// Also true when the scene has no GameControl, as are the two queries below, so a true answer
    /// to one does not rule out the others there.
    /// </summary>
    public static bool IsGamePlaying() => IsIn(_GameState.Playing);

    public static bool IsGamePaused() => IsIn(_GameState.Paused);

    public static bool IsGameOver() => IsIn(_GameState.GameOver);

    /// <summary>
    /// Changes the state and leaves Clock.TimeScale alone; what must stand still has to ask
    /// IsGamePlaying or IsGamePaused.
    /// </summary>
    public static void PauseGame() => Current.gameState = _GameState.Paused;

    public static void ResumeGame() => Current.gameState = _GameState.Playing;

    public static bool EnableAbility() => Current.enableAbility;

    public static bool EnableContinousFire() => Current.enableContinousFire;

    public static bool SOHitFriendly() => Current.friendly;

    public static bool SOHitShootObject() => Current.shootObject;

    public static bool SOHitCollectible() => Current.collectible;

    public static int GetUnitInstanceID() => GetInstance() is { } control ? ++control.unitInstanceID : -1;

    public static void LoadScene(string sceneName)
    {
        // An empty name leaves both the clock and the scene as they are.
        if (sceneName is "")
            return;
        // The time scale is global, so a scene loaded while time is slowed or stopped would
        // otherwise start that way.
        Clock.TimeScale = 1;
        Scenes.Load(sceneName);
    }

    public static void LoadMainMenu() => LoadScene(Current.mainMenu);

    public static void LoadNextScene() => LoadScene(Current.nextScene);

    public static void RestartScene() => LoadScene(Scenes.Current);

    protected override void OnCreated()
    {
        instance = this;
        player = World.Find<UnitPlayer>();

        int shots = Vashk.GetLayerShootObject();
        // The last argument means "ignore", hence the negated flags. They are read here once:
        // changing shootObject or collectible later alters what SOHitShootObject and
        // SOHitCollectible answer, but not these collisions.
        Physics.IgnoreLayers(shots, shots, !shootObject);
        Physics.IgnoreLayers(shots, Vashk.GetLayerCollectible(), !collectible);
        Physics.IgnoreLayers(shots, Vashk.GetLayerGround(), true);
        Physics.IgnoreLayers(shots, Vashk.GetLayerTrigger(), true);
        Physics.IgnoreLayers(shots, Vashk.GetLayerMother(), true);

        // Whatever was registered before this point is dropped, so units and spawners must
        // register after OnCreated has run.
        UnitTracker.Clear();
        UnitSpawnerTracker.Clear();
    }

    protected override void OnFirstFrame()
    {
        if (enableTimer)
            StartRoutine(CountDown());
        // Prefers the start point, then the player's own position, and keeps the present
        // respawnPoint when neither exists.
        respawnPoint = (startPoint.IfExists() ?? GetPlayer()?.Node)?.Position ?? respawnPoint;
    }

    static bool IsIn(_GameState state) => GetInstance() is not { } control || control.gameState == state;

    /// <summary>
    /// A static outlives the scene, so the reference is dropped by hand.
    /// </summary>
    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
