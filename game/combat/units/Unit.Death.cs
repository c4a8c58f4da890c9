/*
 * Takes a unit from its death back to its pool. Destroyed acts once per life: it spawns offspring,
 * drops loot, closes the shield and starts ClearUp through ClearUnit, which can also be called
 * alone to remove a unit without offspring or loot. ClearUp informs the spawner and the trackers,
 * ends effects, runs the callbacks and returns the object after the delay. The destroyed flag
 * holds until the unit is next switched on.
 */
namespace Orvel;

public partial class Unit
{
    const float DeathVisualHeight = 0.1f;

    public delegate void DestroyCallback();

    public readonly List<DestroyCallback> destroyCallbackList = [];

    public int valueExp;
    public float destroyCamShake;
    public ObjectTemplate? destroyedEffectObj;
    public bool autoDestroyDObj = true;
    public float dObjActiveDuration = 2;

    /// <summary>Whether the scene's drop table decides what it leaves, instead of <see cref="dropObject"/>.</summary>
    public bool useDropManager = true;
    public ObjectTemplate? dropObject;
    public float dropChance = 0.5f;

    /// <summary>A unit that it splits into.</summary>
    public ObjectTemplate? spawnUponDestroy;
    public int spawnUponDestroyCount = 2;

    /// <summary>Seconds that the body stays.</summary>
    public float destroyDelay;

    [Transient]
    public bool destroyed;

    /// <summary>
    /// Below 0 the unit belongs to no wave, and its end is not reported to the spawner.
    /// </summary>
    [Transient]
    public int waveID = -1;

    [Transient]
    public UnitSpawner? spawner;

    public bool IsDestroyed() => destroyed;

    public void SetDestroyCallback(DestroyCallback callback) => destroyCallbackList.Add(callback);

    public void SetWaveID(UnitSpawner unitSpawner, int wave) => (spawner, waveID) = (unitSpawner, wave);

    public virtual void Destroyed(UnitPlayer? killer)
    {
        if (destroyed)
            return;
        // Set before the rest, because an attack goes on with its other elements after the fatal
        // one, and each of those calls Destroyed again.
        destroyed = true;

        // Offspring must join the spawner before ClearUp reports this unit as cleared, or the
        // spawner would hear of the clearing without knowing of them.
        for (int i = 0; spawnUponDestroy is not null && i < spawnUponDestroyCount; i++)
            SpawnOffspring(spawnUponDestroy);
        if (!isPlayer)
            Drop();

        Vashk.CameraShake(destroyCamShake);
        uAnimation?.Destroyed();
        DeactivateShield();
        ClearUnit(showDestroyEffect: true, destroyDelay);
    }

    /// <summary>Takes the unit out of the fight at once, and back to its pool after the delay.</summary>
    public void ClearUnit(bool showDestroyEffect = true, float delay = 0) =>
        StartRoutine(ClearUp(showDestroyEffect, delay));

    public void DestroyedEffect(Vec3 position) =>
        Pooling.Show(
            destroyedEffectObj,
            position,
            Node.Rotation,
            autoDestroyDObj ? dObjActiveDuration : Pooling.Untimed
        );

    void SpawnOffspring(ObjectTemplate template)
    {
        if (Pooling.Show(template, Node.Position, Node.Rotation)?.Get<Unit>() is not { } offspring)
            return;

        offspring.Owner.Layer = Owner.Layer;
        if (!spawner.Exists())
            return;
        if (waveID >= 0)
        {
            offspring.SetWaveID(spawner, waveID);
            spawner.AddUnitToWave(offspring);
        }
        else
            spawner.AddUnit(offspring);
    }

    void Drop()
    {
        if (useDropManager)
            CollectibleDropManager.UnitDestroyed(Node.Position);
        else if (dropObject is not null && Rng.Game.Chance(dropChance))
            Pooling.Show(dropObject, Node.Position);
    }

    IEnumerator ClearUp(bool showDestroyEffect, float delay)
    {
        // Set here too, since ClearUnit can run without Destroyed.
        destroyed = true;
        if (spawner.Exists() && waveID >= 0)
            spawner.UnitCleared(waveID);
        if (hostileUnit)
        {
            UnitTracker.RemoveUnit(this);
            GameControl.UnitDestroyed(this);
        }

        ClearAllEffect();
        uAnimation?.EndParticles();
        // Goes by index because a callback may add another to the list, which would make a foreach
        // throw.
        for (int i = 0; i < destroyCallbackList.Count; i++)
            destroyCallbackList[i]();
        if (showDestroyEffect)
            DestroyedEffect(Node.Position + Vec3.Up * DeathVisualHeight);

        if (delay > 0)
            yield return Wait.Seconds(delay);
        // The player's object is not returned to the pool, and it keeps its callbacks.
        if (isPlayer)
            yield break;
        // The pooled unit comes back with this same list; callbacks left in it would run again at
        // its next death.
        destroyCallbackList.Clear();
        ObjectPoolManager.Unspawn(Owner);
    }
}
