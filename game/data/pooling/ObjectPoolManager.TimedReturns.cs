namespace Brennlow;

public sealed partial class ObjectPoolManager
{
    /// <summary>The game time at which each instance goes back.</summary>
    readonly Dictionary<WorldObject, float> unSpawnList = [];

    readonly List<WorldObject> dueNow = [];

    public void AddUnspawnList(WorldObject spawned, float delay) => unSpawnList[spawned] = Clock.Time + delay;

    public void RemoveUnspawnList(WorldObject spawned) => unSpawnList.Remove(spawned);

    protected override void OnLateFrame()
    {
        if (Clock.FrameTime == 0)
            return;

        foreach (var (spawned, due) in unSpawnList)
        {
            if (due <= Clock.Time)
                dueNow.Add(spawned);
        }

        // One return's callbacks may cancel or put off another.
        foreach (WorldObject spawned in dueNow)
        {
            if (unSpawnList.TryGetValue(spawned, out float due) && due <= Clock.Time)
                TakeBack(spawned);
        }
        dueNow.Clear();
    }
}
