/*
 * Reads the figures from Profile in OnShow and writes them to their labels, with no refresh while
 * the tab stays open. The tutorial button is switched on by OnShow and off by OnHide, and Y on the
 * pad clicks it.
 */
namespace Brennlow;

/// <summary>The run's figures as they stand when the tab opens, and the way back to the tutorial.</summary>
public sealed class Panel_Stat : MenuPanel
{
    public UiText? playTime;
    public UiText? deathCount;
    public UiText? killCount;
    public UiText? level;
    public UiText? exp;
    public UiText? curGold;
    public UiText? totalGold;
    public UiText? difficulty;
    public ViewButton? tutorialButton;

    /// <summary>
    /// Starts with the tutorial button off, as it is not tied to the tab's view being hidden.
    /// </summary>
    public override void Init() => OnHide();

    public override void OnShow()
    {
        playTime?.Text = Profile.PlayTime;
        deathCount?.Text = Profile.DeathCount.ToString();
        killCount?.Text = Profile.KillCount.ToString();
        level?.Text = Profile.GetLevel().ToString();
        exp?.Text = Profile.GetExp();
        curGold?.Text = Profile.InventoryMgr.Gold.ToString();
        totalGold?.Text = Profile.InventoryMgr.TotalGold.ToString();
        // The value's name is the key for the translation.
        difficulty?.Text = Localizer.Translate(Profile.curDifficulty.ToString());
        tutorialButton?.Owner.IsOn = true;
    }

    public override void OnHide() => tutorialButton?.Owner.IsOn = false;

    public override void UpdateControl(InputPlayer input) => input.ClickOn("Y", tutorialButton);

    public void OnShowTutorial() => ViewSystem.SendEvent("ShowTutorial");
}
