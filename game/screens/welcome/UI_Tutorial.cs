/*
 * Shows the tutorial pages one at a time. The button hides the current page, and the end of that
 * hiding brings up the next; on the last page it ends the tutorial instead.
 */
namespace Brennlow;

/// <summary>The pages that tell a new player the controls, turned by one button.</summary>
public sealed class UI_Tutorial : UI_Parent
{
    public View[] tips = [];
    public ViewButton? nextButton;

    int curIndex;

    View? CurrentTip => tips.ElementAtOrDefault(curIndex);

    protected override void OnInAnimationsEnd()
    {
        base.OnInAnimationsEnd();
        SaveMgr.SaveTutorial();
        // Also unsubscribes OnHideTip, so reopening the screen does not leave a page subscribed
        // twice and skipping ahead.
        HideAllTips();
        foreach (View tip in tips)
            tip.HideFinished += OnHideTip;

        curIndex = 0;
        CurrentTip?.Show(instant: true);
        SetNextButton();
    }

    protected override void UpdateControl() => inputPlayer.ClickOn("A", nextButton);

    void SetNextButton()
    {
        if (nextButton?.GetBelow<UiText>() is not { } label)
            return;

        // With three pages, index 2 is the last. With no pages, 0 >= -1 holds and the button reads
        // "Done" at once.
        bool isLast = curIndex >= tips.Length - 1;
        label.Text = Localizer.Translate(isLast ? "Done" : "Next");
        // The old handler must go first, or one click would run both.
        nextButton.ClearClickListeners();
        nextButton.Clicked += isLast ? OnDone : OnNext;
    }

    void OnNext() => CurrentTip?.Hide();

    void OnHideTip()
    {
        curIndex++;
        CurrentTip?.Show();
        SetNextButton();
    }

    void OnDone()
    {
        HideAllTips();
        ViewSystem.SendEvent("EndTutorial");
    }

    void HideAllTips()
    {
        foreach (View tip in tips)
        {
            tip.HideFinished -= OnHideTip;
            tip.Hide(instant: true);
        }
    }
}
