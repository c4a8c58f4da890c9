/*
 * Shows the gold, experience and kills of a floor and lets the player double the first two.
 * OnInAnimationStart fills the counters, OnEndShow opens the buttons, and WatchAD leads through
 * ShowDouble to CountUpToDouble. The flag endShow gates pad input and the click handlers alike.
 */
namespace Brennlow;

/// <summary>What a floor has brought in, with the offer to double it for an advertisement.</summary>
public sealed class UI_Result : UI_Parent
{
    const float DoublingSeconds = 1.5f;

    public View? killCountView;
    public View? goldView;
    public View? expView;
    public ViewButton? watchADButton;
    public ViewButton? closeButton;
    public UiText? comment;

    /// <summary>The counters are up and no advertisement is, so the buttons count.</summary>
    bool endShow;

    /// <summary>
    /// Taken as the screen comes in, so that CountUpToDouble has the gains from before the
    /// doubling, whatever Player holds by then.
    /// </summary>
    int curGainGold;
    int curGainExp;

    public override void Init(UiRect? canvas_rect, Camera? ui_camera)
    {
        base.Init(canvas_rect, ui_camera);
        endShow = false;
        watchADButton?.Owner.IsOn = true;
    }

    /// <summary>Called by the last of the views that come in one after another.</summary>
    public void OnEndShow() => endShow = true;

    public void WatchAD()
    {
        if (!endShow)
            return;
        // A second click finds this false and does nothing until ShowDouble brings the result.
        endShow = false;
        MainUI.Instance?.ShowAD(force: true, when_fail: false, ShowDouble);
    }

    public void ShowDouble(bool is_success)
    {
        // Set before the result is looked at, so a failed advertisement still leaves the player
        // able to retry or close.
        endShow = true;
        if (!is_success)
            return;

        Player.Instance.DoubleGold();
        Sparkle(goldView);
        Player.Instance.DoubleExp();
        Sparkle(expView);
        AudioPlayer.Play("UI_Reward");
        comment?.Text = Localizer.Translate("ResultComment3");
        watchADButton?.Owner.IsOn = false;
        // The player's totals are doubled already; only the display lags. A gain of 120 is sent to
        // its counter as 240 after 1.5 seconds.
        StartRoutine(CountUpToDouble());
    }

    public void OnDone()
    {
        if (endShow)
            GameMgr.Instance?.EndResult();
    }

    protected override void OnInAnimationStart()
    {
        Player profile = Player.Instance;
        (curGainGold, curGainExp) = (profile.CurGainGold, profile.CurGainExp);
        killCountView?.Owner.Label("Count")?.Text = profile.CurKillCount.ToString();
        CounterOf(goldView)?.InitNumber(curGainGold);
        CounterOf(expView)?.InitNumber(curGainExp);
        comment?.Text = Localizer.Translate("ResultComment1");
        // ShowDouble switches this off once the reward is given, so each new showing has to bring
        // it back.
        watchADButton?.Owner.IsOn = true;
    }

    protected override void OnInAnimationsEnd()
    {
        // OnEndShow has to come after this point, as an earlier call is undone here.
        endShow = false;
        base.OnInAnimationsEnd();
    }

    protected override void UpdateControl()
    {
        if (!endShow)
            return;
        inputPlayer.ClickOn("A", watchADButton);
        inputPlayer.ClickOn("B", closeButton);
    }

    static SlidingNumber? CounterOf(View? view) => view?.GetBelow<SlidingNumber>(includeOff: true);

    static void Sparkle(View? view)
    {
        if (view is { Node.Children: [var first, ..] })
            first.GetBelow<PlayUIEffect>()?.OnPlayEffects();
    }

    IEnumerator CountUpToDouble()
    {
        yield return Wait.RealSeconds(DoublingSeconds);
        endShow = true;
        CounterOf(goldView)?.SetNumber(2 * curGainGold);
        CounterOf(expView)?.SetNumber(2 * curGainExp);
    }
}
