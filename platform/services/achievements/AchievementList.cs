namespace Services;

/// <summary>All achievements of the game, in the order in which they are shown.</summary>
public sealed class AchievementList : SerializedAsset
{
    public const string FileName = "Achievements";

    public List<Achievement> Items { get; set; } = [];
}
