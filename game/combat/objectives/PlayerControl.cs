/*
 * Keeps a level's lives, credits and score behind static calls that go through one instance, set
 * in OnCreated. PlayerDestroyed takes a life, then either ends the game or starts Respawn, which
 * waits and places the heir at respawnPoint. While respawning is set, further deaths cost nothing.
 */
namespace Orvel;

/// <summary>Lives, credits and score for a level that keeps them apart from its <see cref="GameControl"/>.</summary>
public sealed class PlayerControl : SceneComponent
{
    public static PlayerControl? instance;

    public int playerLife;
    public int credits;
    public int score;
    public SpatialNode? startPoint;

    UnitPlayer? player;
    Vec3 respawnPoint;
    bool respawning;

    /// <summary>
    /// Throws where GetInstance and GetPlayer give null, so code unsure of the scene should ask
    /// those.
    /// </summary>
    static PlayerControl Current =>
        GetInstance() ?? throw new InvalidOperationException("the scene has no PlayerControl");

    public static PlayerControl? GetInstance() => instance.IfExists();

    public static UnitPlayer? GetPlayer() => GetInstance()?.player.IfExists();

    public static int GetPlayerLife() => Current.playerLife;

    public static void GainLife() => Current.playerLife++;

    public static int GetCredits() => Current.credits;

    public static void GainCredits(int value) => Current.credits += value;

    /// <summary>
    /// Overspending stops at zero: 30 from 20 credits leaves 0.
    /// </summary>
    public static void SpendCredits(int value) => Current.credits = Math.Max(Current.credits - value, 0);

    public static int GetScore() => Current.score;

    public static void GainScore(int value)
    {
        Current.score += value;
        GameControl.GainScore(value);
    }

    public static void SetRespawnPoint(Vec3 pos) => Current.respawnPoint = pos;

    public static void PlayerDestroyed()
    {
        if (Current.respawning)
            return;
        // The life is taken before the test, so a playerLife of 1 ends the game and 2 leaves one
        // respawn.
        if (--Current.playerLife <= 0)
            GameControl.GameOver(won: false);
        else if (GetPlayer() is { } fallen)
            Current.StartRoutine(Current.Respawn(fallen.MakeHeir()));
    }

    protected override void OnCreated() => (instance, player) = (this, World.Find<UnitPlayer>());

    /// <summary>
    /// Start point first, then where the player stands, else the value already held.
    /// </summary>
    protected override void OnFirstFrame() =>
        respawnPoint = (startPoint.IfExists() ?? GetPlayer()?.Node)?.Position ?? respawnPoint;

    IEnumerator Respawn(UnitPlayer heir)
    {
        (player, respawning) = (heir, true);
        yield return Wait.Seconds(GameControl.RespawnSeconds);
        heir.ArriveAt(respawnPoint);
        respawning = false;
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
