/*
 * Keeps the countdown, score and lives of a level, reports events to its objective, and ends play.
 * PlayerDestroyed takes a life, then starts either Respawn or, through GameOver, EndPlay. These
 * routines and CountDown run over many frames and guard themselves with shared flags: respawning
 * holds off a second respawn, and gameOver a second ending.
 */
namespace Orvel;

// The timer, score, objective and lives of a level that is won or lost.
public sealed partial class GameControl
{
    internal const float RespawnSeconds = 1;
    const float GameOverSeconds = 1.5f;

    public bool enableTimer;
    public float timerDuration;
    public ObjectiveTracker? objective;
    public int playerLife;
    public SpatialNode? startPoint;

    bool timesUp;
    float remainingDuration;
    int score;
    Vec3 respawnPoint;
    bool respawning;
    bool gameOver;

    static ObjectiveTracker? Objective => GetInstance()?.objective.IfExists();

    public static bool EnableTimer() => GetInstance()?.enableTimer ?? false;

    public static bool TimesUp() => GetInstance()?.timesUp ?? false;

    public static float GetRemainingDuration() => GetInstance()?.remainingDuration ?? 0;

    public static int GetScore() => Current.score;

    public static void GainScore(int value)
    {
        // The multiplier is 1 without a player. The score grows before the objective is told, so a
        // check made then can count the new points.
        Current.score += Maths.Round(value * (GetPlayer()?.GetScoreMultiplier() ?? 1));
        Objective?.GainScore();
    }

    public static void ColletibleCollected(Collectible item) => Objective?.ColletibleCollected(item);

    public static void UnitSpawnerCleared(UnitSpawner spawner) => Objective?.SpawnerCleared(spawner);

    public static void UnitDestroyed(Unit unit) => Objective?.UnitDestroyed(unit);

    /// <summary>Ends play after a moment. Only the first request counts.</summary>
    public static void GameOver(bool won) => Current.StartRoutine(Current.EndPlay(won));

    public static int GetPlayerLife() => Current.playerLife;

    public static void GainLife() => Current.playerLife++;

    public static void SetRespawnPoint(Vec3 pos) => Current.respawnPoint = pos;

    /// <summary>Takes a life and, while one is left, brings a new player unit to the respawn point.</summary>
    public static void PlayerDestroyed()
    {
        Vashk.PlayerDestroyed();
        GameControl control = Current;
        // A death during the respawn wait costs no life.
        if (control.respawning)
            return;

        // The count includes the life just lost: 2 becomes 1 and brings an heir, 1 becomes 0 and
        // ends the game.
        if (--control.playerLife <= 0)
            GameOver(won: false);
        else if (GetPlayer() is { } fallen)
            control.StartRoutine(control.Respawn(fallen));
    }

    IEnumerator CountDown()
    {
        for (remainingDuration = timerDuration; remainingDuration > 0; )
        {
            // Time runs only during play. The last step may pass zero, as in 0.01 - 0.016 =
            // -0.006, so the remainder can end slightly negative.
            if (IsGamePlaying())
                remainingDuration -= Clock.FrameTime;
            yield return null;
        }

        timesUp = true;
        Objective?.CheckObjectiveComplete();
    }

    IEnumerator EndPlay(bool won)
    {
        // The first result stands: a loss in the 1.5 seconds after a win changes nothing, although
        // gameState turns only after that wait.
        if (gameOver)
            yield break;
        gameOver = true;
        Log.Info("game over - " + (won ? "win" : "lost"));

        yield return Wait.Seconds(GameOverSeconds);
        gameState = _GameState.GameOver;
        Vashk.GameOver(won);
    }

    IEnumerator Respawn(UnitPlayer fallen)
    {
        respawning = true;
        // The heir takes over as player before the wait, not on arrival.
        UnitPlayer heir = player = fallen.MakeHeir();

        yield return Wait.Seconds(RespawnSeconds);
        heir.ArriveAt(respawnPoint);
        respawning = false;
        Vashk.PlayerRespawned();
    }
}
