namespace Sarvid;

/// <summary>Has the <see cref="Recycler"/> take back what is due at the end of every frame.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class AutoDisposeManager : SceneComponent
{
    /// <summary>Whether the recycler forgets everything when a scene is loaded.</summary>
    public bool autoPurge = true;

    public static AutoDisposeManager? current { get; private set; }

    /// <summary>The game time from which loans are counted.</summary>
    public static float time { get; private set; }

    public static bool quitting { get; private set; }

    public static void Cleanup() => Recycler.Sweep();

    protected override void OnCreated()
    {
        if (current.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        Owner.KeptAcrossScenes = true;
        current = this;
        time = Clock.Time;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnFirstFrame() => StartRoutine(SweepEveryFrame());

    protected override void OnFrame() => time = Clock.Time;

    protected override void OnAppQuit() => quitting = true;

    protected override void OnRemoved()
    {
        Scenes.Loaded -= OnSceneLoaded;
        if (current == this)
            current = null;
    }

    static IEnumerator SweepEveryFrame()
    {
        yield return null;
        while (true)
        {
            yield return Wait.EndOfFrame;
            Cleanup();
        }
    }

    void OnSceneLoaded()
    {
        if (autoPurge)
            Recycler.Purge(garbageCollect: true);
    }

    [ClearedAtShutdown]
    static void Clear() => (current, time, quitting) = (null, 0, false);
}
