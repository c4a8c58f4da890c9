/*
 * Spawns random units at random areas until a time or count limit is met. SpawnFreeForm is the
 * main routine and starts the timer and the hit point routine beside it. They reach it through
 * shared fields: freeformTimeOut ends the spawning, and spawnHP grows step by step. Cleared is
 * called only after the last active unit is gone.
 */
namespace Orvel;

public sealed partial class UnitSpawner
{
    const float FarthestFooting = 100;

    public float spawnCD = 1.5f;

    /// <summary>Spawning pauses while this many are alive.</summary>
    public int activeLimit = 10;

    public _SpawnLimitType limitType = _SpawnLimitType.Timed;
    public int limitSpawnCount = 20;
    public int limitSpawnTime = 20;
    public float hitPointTimeStep = 30;

    public bool freeformTimeOut { get; private set; }

    bool IsOutOfTime => limitType == _SpawnLimitType.Timed && freeformTimeOut;
    bool IsAtLimit => IsOutOfTime || (limitType == _SpawnLimitType.Count && spawnCount >= limitSpawnCount);

    public IEnumerator SpawnFreeForm()
    {
        yield return Wait.Seconds(startDelay);
        if (limitType == _SpawnLimitType.Timed)
            StartRoutine(SpawnLimitTimerRoutine());
        if (overrideHitPoint)
            StartRoutine(OverridingHitPointRoutine());

        while (true)
        {
            while (spawnUnitList is [] || activeCount >= activeLimit)
                yield return null;
            // Time may have run out during the wait above, so this is checked before another unit
            // is placed.
            if (IsOutOfTime)
                break;

            VashkArea area = Rng.Game.Pick(spawnAreaList);
            Vec3 footing = Utils.GetClosestPointOnNavMesh(area.GetPosition(), FarthestFooting);
            SpawnIn(area, footing, Rng.Game.Pick(spawnUnitList));
            // Checked before the cooldown, so the unit that reaches the count ends the loop
            // without a further pause.
            if (IsAtLimit)
                break;
            yield return Wait.Seconds(spawnCD);
        }

        while (activeCount > 0)
            yield return null;
        Log.Info($"{Owner.Name} (UnitSpawner) is cleared");
        Cleared();
    }

    public IEnumerator SpawnLimitTimerRoutine()
    {
        yield return Wait.Seconds(limitSpawnTime);
        freeformTimeOut = true;
    }

    public IEnumerator OverridingHitPointRoutine()
    {
        while (true)
        {
            // Waits first, so the opening 30 seconds by default pass without an increase.
            yield return Wait.Seconds(hitPointTimeStep);
            spawnHP += hitPointIncrement;
        }
    }
}
