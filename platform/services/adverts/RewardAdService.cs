namespace Services;

/// <summary>Rewarded advertisements without a network or an advertiser: each is a card with one of the game's tips.</summary>
[RunOrder(RunOrderAttribute.Service)]
public sealed class RewardAdService : SceneComponent
{
    readonly Queue<Action> waiting = [];

    public static RewardAdSettings Settings => Assets.Require<RewardAdSettings>(RewardAdSettings.FileName);

    /// <summary>Whether a card's time stands still while the window is put away.</summary>
    public static bool PausesInBackground { get; set; }

    /// <summary>None leaves it unsaid. The tips suit every age either way.</summary>
    public static bool? ChildDirected { get; set; }

    /// <summary>Nothing loads before this has been done.</summary>
    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    /// <summary>Runs an action on the main thread in the next frame, in the order of asking.</summary>
    public static void RunNextFrame(Action action) => World.Keep<RewardAdService>().waiting.Enqueue(action);

    protected override void OnFrame()
    {
        for (int due = waiting.Count; due > 0; due--)
            Log.Guard(waiting.Dequeue(), this);
    }

    [ClearedAtShutdown]
    static void Clear() => (PausesInBackground, ChildDirected, IsInitialized) = (false, null, false);
}
