/*
 * Keeps a list of open achievements and completes those whose floor has been reached. Init asks
 * the client to load them, and OnLoaded fills the dictionary and sets IsInitialized. Until then
 * OnEndDungeon and ShowUI do nothing. A failed load leaves the flag unset, so Init can be called
 * again.
 */
namespace Brennlow;

/// <summary>Completes the achievements of the floors that the player has got through.</summary>
public static class AchievementMgr
{
    const int StepsToComplete = 100;

    /// <summary>The floor that completes each achievement still open, by identifier.</summary>
    static readonly Dictionary<string, int> achievements = [];

    static AchievementClient? client;

    public static bool IsInitialized { get; private set; }

    public static void Init()
    {
        if (IsInitialized)
            return;

        client = AchievementService.Client;
        client?.Load(OnLoaded);
    }

    public static void OnEndDungeon(int floor)
    {
        if (!IsInitialized || client is null)
            return;

        // Ending floor 5 completes open achievements for floors 3 and 5, but not 7. The copy lets
        // OnIncremented remove entries even if an answer arrives during the loop.
        foreach (var (id, _) in achievements.Where(open => open.Value <= floor).ToArray())
            client.Increment(id, StepsToComplete, success => OnIncremented(id, success));
    }

    public static void ShowUI()
    {
        if (IsInitialized)
            client?.ShowScreen(_ => Log.Info("show achievement ui"));
    }

    /// <summary>Does nothing: what is earned stays earned.</summary>
    public static void ResetAchievements() { }

    static void OnLoaded(bool success, IReadOnlyList<Achievement> loaded)
    {
        if (!success)
        {
            Log.Info("fail load achievement");
            return;
        }

        Log.Info("success load achievement");
        achievements.Clear();
        foreach (Achievement achievement in loaded)
        {
            // "Floor10" becomes "10" and is read as floor 10; a name that leaves no whole number
            // is logged and skipped.
            if (!int.TryParse(achievement.Name.ToLowerInvariant().Replace("floor", ""), out int floor))
                Log.Warning($"the achievement '{achievement.Name}' names no floor");
            else if (achievement.CurrentSteps < StepsToComplete)
            {
                achievements[achievement.Id] = floor;
                Log.Info($"achievement id = {achievement.Id} floor  = {floor}");
            }
        }
        IsInitialized = true;
    }

    static void OnIncremented(string id, bool success)
    {
        // A failed increment stays in the dictionary, so the next OnEndDungeon that qualifies
        // sends it again.
        if (success && achievements.Remove(id))
            Log.Info($"achievement completed id = {id}");
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        achievements.Clear();
        client = null;
        IsInitialized = false;
    }
}
