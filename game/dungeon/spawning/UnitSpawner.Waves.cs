/*
 * Runs the waves as a chain that drives itself. SpawnWave starts each sub-wave as a routine of its
 * own, waits until they have finished spawning and marks the wave as spawned. From then on
 * EndIfBeaten, reached from there or from UnitCleared, ends the wave once its count of living
 * units is down to zero, and starts the next. When the list has run out, Cleared ends the run.
 */
namespace Orvel;

public sealed partial class UnitSpawner
{
    public List<Wave> waveList = [];
    public float delayBetweenWave = 3;

    public int currentWaveIDX { get; private set; } = -1;

    public void SpawnWaveFromList(float delay)
    {
        if (currentWaveIDX + 1 < waveList.Count)
        {
            // The index is raised before it is used: from -1 the first call takes wave 0, and with
            // three waves the call made at index 2 goes on to Cleared.
            StartRoutine(SpawnWave(waveList[++currentWaveIDX], delay));
            return;
        }
        Log.Info($"{Owner.Name} - all waves cleared");
        Cleared();
    }

    public IEnumerator SpawnWave(Wave wave, float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Info($"{Owner.Name} - start spawning wave {currentWaveIDX}");
        // Raised before the sub-waves start, as SpawnUnit reads it: from 25 with a step of 5, wave
        // 1 gets 30 and wave 2 gets 35.
        if (currentWaveIDX > 0)
            spawnHP += hitPointIncrement;
        if (wave.subWaveList is [])
            Log.Warning("Trying to spawn an empty wave");

        wave.subWaveSpawned = 0;
        for (int i = 0; i < wave.subWaveList.Count; i++)
            StartRoutine(SpawnSubWave(wave, i));
        // Units may die meanwhile and bring the count to zero, but the wave can't end while
        // spawned is false.
        while (wave.subWaveSpawned < wave.subWaveList.Count)
            yield return null;

        wave.spawned = true;
        Log.Info($"{Owner.Name} - wave {currentWaveIDX} spawned complete");

        // There may be nobody left whose death would end the wave.
        EndIfBeaten(wave);
    }

    public IEnumerator SpawnSubWave(Wave wave, int subWaveIdx)
    {
        SubWave subWave = wave.subWaveList[subWaveIdx];
        VashkArea area = subWave.spawnArea.IfExists() ?? spawnAreaList[0];
        ObjectTemplate? template = subWave.unitTemplate;
        yield return Wait.Seconds(subWave.startDelay);

        for (int i = 0; template is not null && i < subWave.count; i++)
        {
            if (endlessWave)
                (area, template) = (Rng.Game.Pick(spawnAreaList), Rng.Game.Pick(spawnUnitList));
            // No pause before the first unit: three units at an interval of 2 come 0, 2 and 4
            // seconds after the start delay.
            if (i > 0)
                yield return Wait.Seconds(subWave.interval);
            SpawnIn(area, area.GetPosition(), template).SetWaveID(this, wave.waveID);
            wave.activeUnitCount++;
        }
        wave.subWaveSpawned++;
        yield return null;
    }

    /// <summary>Counts in a unit that a dying one has split into.</summary>
    public void AddUnitToWave(Unit unit)
    {
        // The unit must already carry its wave's ID, and be counted before the dying one is
        // cleared, or the count could reach zero and end the wave too soon.
        WaveOf(unit.waveID).activeUnitCount++;
        AddUnit(unit);
    }

    public void UnitCleared(int waveID)
    {
        Wave wave = WaveOf(waveID);
        wave.activeUnitCount--;
        EndIfBeaten(wave);
    }

    static void ReserveUnitsOf(Wave wave)
    {
        foreach (var (index, subWave) in wave.subWaveList.Index())
        {
            if (subWave.unitTemplate is null)
                Log.Warning($"wave {wave.waveID}, sub-wave {index} has no unit");
            Pooling.Reserve(PooledPerTemplate, subWave.unitTemplate);
        }
    }

    /// <summary>
    /// A listed wave's ID is its index, as OnCreated numbers them; an endless run looks past the ID
    /// to its current wave.
    /// </summary>
    Wave WaveOf(int waveID) => endlessWave && waveE is not null ? waveE : waveList[waveID];

    void SpawnNextWave(float delay)
    {
        if (endlessWave)
            SpawnGeneratedWave(delay);
        else
            SpawnWaveFromList(delay);
    }

    void EndIfBeaten(Wave wave)
    {
        if (wave is not { spawned: true, activeUnitCount: <= 0 })
            return;
        wave.Completed();
        SpawnNextWave(delayBetweenWave);
        Log.Info($"{Owner.Name} - wave {wave.waveID} cleared");
    }
}
