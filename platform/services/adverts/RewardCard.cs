/*
 * Present hands over the tip and two callbacks, and OnFrame then adds up the time for which the
 * popup is shown. Once that reaches the set seconds, it calls earned and hides the popup, whose
 * HideStarted leads to closed. A popup hidden sooner reports closed without earned.
 */
namespace Services;

/// <summary>The popup of a <see cref="RewardedAd"/>: it counts down in real time, pays out and closes itself.</summary>
public sealed class RewardCard : SceneComponent
{
    Popup popup = null!;
    Action? earned;
    Action? closed;
    float watched;
    bool inBackground;

    public LocalizedText? Tip { get; set; }
    public BarGauge? Progress { get; set; }

    internal void Present(string tip, Action earned, Action closed)
    {
        Tip?.Term = tip;
        (this.earned, this.closed) = (earned, closed);
    }

    protected override void OnCreated()
    {
        popup = Require<Popup>();
        popup.HideStarted += ReportClosed;
    }

    protected override void OnFrame()
    {
        if (!popup.IsShown || (inBackground && RewardAdService.PausesInBackground))
            return;

        watched += Clock.RealFrameTime;
        float seconds = RewardAdService.Settings.Seconds;
        // After 1.5 of 3 seconds the gauge stands at 0.5.
        Progress?.SetValue(watched / seconds, instant: true);
        if (watched < seconds)
            return;

        earned?.Invoke();
        popup.Hide();
    }

    protected override void OnAppPause(bool paused) => inBackground = paused;

    void ReportClosed()
    {
        closed?.Invoke();
        // Dropped so that a further HideStarted reports nothing.
        closed = null;
    }
}
