namespace Orvel_UI;

/// <summary>Says what the level asks for, until that is decided.</summary>
public sealed class UIObjectiveDisplay : OverlayPanel
{
    public ObjectiveTracker? objective;
    public UiText? lbObjectiveName;
    public UiText? lbObjectiveDesp;

    protected override void OnCreated()
    {
        canvasGroup.Rect.Position = Vec2.Zero;
        Owner.IsOn = objective.Exists();
    }

    protected override void OnFrame()
    {
        if (objective is { isComplete: true })
            lbObjectiveDesp?.Text = "";
    }
}
