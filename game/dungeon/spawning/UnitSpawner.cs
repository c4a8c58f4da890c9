/*
 * Prepares a spawner, starts it and keeps its totals. OnCreated tidies the lists, then
 * OnFirstFrame reserves pooled units, registers the spawner and may call StartSpawn, which picks
 * free-form spawning or the first wave. Wave units come through SpawnIn and SpawnUnit to AddUnit,
 * whose destroy callback keeps the counts in step with deaths. Cleared undoes the registration,
 * reports to GameControl and stops what still runs.
 */
namespace Orvel;

/// <summary>Sends monsters into a hand-made level, in waves or one by one, and reports when the last is gone.</summary>
public sealed partial class UnitSpawner : SceneComponent
{
    const int PooledPerTemplate = 5;
    const float WholeLevel = 10000;

    public _SpawnMode spawnMode;
    public bool spawnUponStart = true;
    public float startDelay = 1;
    public List<VashkArea> spawnAreaList = [];

    /// <summary>Off, units face the way that their area does.</summary>
    public bool randomRotation = true;

    /// <summary>What endless waves and free-form spawning draw from.</summary>
    public List<ObjectTemplate> spawnUnitList = [];

    public bool overrideHitPoint;
    public _OverrideMode overrideHPMode = _OverrideMode.Multiply;
    public float startingHitPoint = 25;

    /// <summary>Added with each wave after the first, or in free form every <see cref="hitPointTimeStep"/>.</summary>
    public float hitPointIncrement = 5;

    public bool spawnStarted { get; private set; }
    public float spawnHP { get; private set; }
    public int activeCount { get; private set; }
    public int spawnCount { get; private set; }
    public int killCount { get; private set; }

    /// <summary>
    /// True where units are drawn at random from spawnUnitList, not named by the sub-waves.
    /// </summary>
    bool DrawsUnits => spawnMode == _SpawnMode.FreeForm || endlessWave;

    public void StartSpawn()
    {
        // A call during a run is ignored, so two chains of waves can't overlap; Cleared lowers the
        // flag again.
        if (!Owner.IsLive || spawnStarted)
            return;
        spawnStarted = true;
        if (spawnMode == _SpawnMode.FreeForm)
            StartRoutine(SpawnFreeForm());
        else
            SpawnNextWave(startDelay);
    }

    public UnitAI SpawnUnit(ObjectTemplate template, Vec3 position, Quat rotation, string name)
    {
        WorldObject spawned = ObjectPoolManager.Spawn(template, position, rotation, Pooling.Untimed);
        (spawned.Layer, spawned.Name) = (Vashk.GetLayerAIUnit(), name);

        var unit = spawned.Require<UnitAI>();
        unit.target = GameControl.GetPlayer();
        unit.SetDetectRange(WholeLevel);
        // Takes spawnHP as it stands now, so a later rise doesn't reach units that are already
        // out.
        if (overrideHitPoint)
            unit.OverrideHitPoint(spawnHP, overrideHPMode);
        AddUnit(unit);
        return unit;
    }

    /// <summary>
    /// Split-off units come through here too, so spawnCount can exceed what the waves list.
    /// </summary>
    public void AddUnit(Unit unit)
    {
        unit.SetDestroyCallback(UnitDestroy);
        activeCount++;
        spawnCount++;
    }

    public void UnitDestroy()
    {
        activeCount--;
        killCount++;
    }

    /// <summary>
    /// Tells whether spawning is over, not whether the units are dead. An endless run never
    /// completes, and an empty wave list counts as complete.
    /// </summary>
    public bool IsSpawnCompleted() =>
        spawnMode == _SpawnMode.FreeForm
            ? IsAtLimit
            : !endlessWave && waveList.TrueForAll(wave => wave.spawned);

    public void Cleared()
    {
        UnitSpawnerTracker.RemoveSpawner(this);
        GameControl.UnitSpawnerCleared(this);
        spawnStarted = false;
        StopAllRoutines();
    }

    protected override void OnCreated()
    {
        // WaveOf uses this ID as an index, so the list must keep its order from here on.
        foreach (var (index, wave) in waveList.Index())
            wave.waveID = index;
        spawnAreaList.RemoveAll(area => !area.Exists());
        spawnUnitList.RemoveAll(template => template is null);

        // Comes after the removal, so that a list of nothing but missing areas also gets one.
        // SpawnSubWave relies on there being a first area.
        if (spawnAreaList is [])
            spawnAreaList.Add(Owner.Add<VashkArea>());
        if (DrawsUnits && spawnUnitList is [])
            Log.Warning("No unit has been specified for unit spawner");
    }

    protected override void OnFirstFrame()
    {
        if (DrawsUnits)
            Pooling.Reserve(PooledPerTemplate, [.. spawnUnitList]);
        else
            waveList.ForEach(ReserveUnitsOf);

        // Must come before StartSpawn: with no waves listed that calls Cleared at once, and
        // registering afterwards would leave a finished spawner in the tracker.
        UnitSpawnerTracker.AddSpawner(this);
        if (overrideHitPoint)
            spawnHP = startingHitPoint;
        if (spawnUponStart)
            StartSpawn();
    }

    /// <summary>
    /// Switching the spawner off ends its run just as beating the last wave does, report included.
    /// </summary>
    protected override void OnSwitchedOff() => Cleared();

    UnitAI SpawnIn(VashkArea area, Vec3 position, ObjectTemplate template)
    {
        // The name below reads spawnCount before AddUnit raises it, so the first unit's name ends
        // in _0.
        Quat rotation = randomRotation ? Quat.FromYaw(Rng.Game.Range(0, 360)) : area.GetRotation();
        return SpawnUnit(template, position, rotation, $"{template.Root.Name}_{spawnCount}");
    }
}
