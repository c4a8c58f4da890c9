namespace Services;

/// <summary>Lists the achievements, one <see cref="AchievementRow"/> each.</summary>
public sealed class AchievementScreen : SceneComponent
{
    public ObjectTemplate? Row { get; set; }
    public SpatialNode? List { get; set; }

    /// <summary>Says how many are complete.</summary>
    public UiText? Tally { get; set; }

    internal void Fill(List<Achievement> achievements)
    {
        foreach (Achievement achievement in achievements)
            Row?.Instantiate(List).Require<AchievementRow>().Show(achievement);
        Tally?.Text = $"{achievements.Count(achievement => achievement.IsComplete)} / {achievements.Count}";
    }
}
