/*
 * Show copies an achievement's state into the row as it stands at that moment, so later progress
 * appears only after another call; parts that are not set are skipped.
 */
namespace Services;

public sealed class AchievementRow : UiComponent
{
    public UiText? Title { get; set; }
    public UiText? Description { get; set; }
    public UiText? Badge { get; set; }
    public WorldObject? CompleteMark { get; set; }
    public WorldObject? OpenMark { get; set; }

    /// <summary>Dims the whole row until its achievement is complete.</summary>
    public RgbaColor OpenTint { get; set; } = RgbaColor.White;

    internal void Show(Achievement achievement)
    {
        Title?.Text = Localizer.Translate(achievement.Title);
        Description?.Text = Localizer.Format(achievement.Description, achievement.Badge);
        Badge?.Text = achievement.Badge;
        CompleteMark?.IsOn = achievement.IsComplete;
        OpenMark?.IsOn = !achievement.IsComplete;
        // Set in both cases, so a row shown again does not keep its earlier tint.
        Rect.Tint = achievement.IsComplete ? RgbaColor.White : OpenTint;
    }
}
