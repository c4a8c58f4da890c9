namespace Services;

/// <summary>Reads, advances and shows the achievements. Each answer says first whether all went well.</summary>
public sealed class AchievementClient
{
    const string PopupName = "Achievements";

    readonly List<Achievement> achievements;

    internal AchievementClient(List<Achievement> achievements) => this.achievements = achievements;

    public void Load(Action<bool, IReadOnlyList<Achievement>> done) => done(true, achievements);

    public void Increment(string id, int steps, Action<bool> done) =>
        done(achievements.Find(achievement => achievement.Id == id)?.Advance(steps) ?? false);

    /// <summary>Opens the list, and answers once the player has closed it.</summary>
    public void ShowScreen(Action<bool> done)
    {
        if (ViewSystem.QueuePopup(PopupName) is not { } popup)
        {
            done(false);
            return;
        }

        popup.Require<AchievementScreen>().Fill(achievements);
        popup.HideStarted += () => done(true);
    }
}
