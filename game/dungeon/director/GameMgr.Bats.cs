/*
 * Sends a flock of bats past the camera now and then. FindBats empties the scene's flock at
 * creation, SpawnBatsRoutine counts down play time, and SpawnBats shows the flock for a while.
 * Nest fights write the same countdown: the start of one puts the bats off, a nest's death
 * restarts the wait.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const float FlyoverChance = 0.1f;
    const float FlyoverSeconds = 5;
    const int BatCount = 10;
    const float BatsAheadOfCamera = 5;
    const float BatsBelowCamera = 6;

    /// <summary>Seconds of play between two chances of a flyover.</summary>
    public float spawnBatDelay = 8;

    FlockSwarm? flock;
    float spawnBatDuration;

    void FindBats()
    {
        flock = Camera.Main?.GetBelow<FlockSwarm>();
        flock?.MemberCount = 0;
        flock?.ForcedWaypoints = false;
    }

    /// <summary>
    /// The countdown runs only in Play and stands still during a flyover. With a delay of 8 and a
    /// chance of 0.1, one comes about every 80 seconds of play.
    /// </summary>
    IEnumerator SpawnBatsRoutine(float reset_time)
    {
        if (flock is not { MemberCount: 0 })
            yield break;

        spawnBatDuration = reset_time;
        while (true)
        {
            if (curProcess == GameProcess.Play && (spawnBatDuration -= Clock.FrameTime) < 0)
            {
                spawnBatDuration = reset_time;
                if (Rng.Cosmetic.Value() <= FlyoverChance)
                    yield return SpawnBats(FlyoverSeconds);
            }
            yield return null;
        }
    }

    IEnumerator SpawnBats(float hold_time)
    {
        if (flock is null || Camera.Main?.Node is not { } camera)
            yield break;

        // With a hero who stands still, the camera's right alone gives the direction.
        Vec3 heading = Utils.GetFlatVec3((Hero?.Velocity ?? Vec3.Zero) + camera.Right, true);
        flock.TargetPosition = camera.Position + heading * BatsAheadOfCamera - Vec3.Up * BatsBelowCamera;
        flock.MemberCount = BatCount;
        yield return Wait.Seconds(hold_time);
        flock.MemberCount = 0;
    }
}
