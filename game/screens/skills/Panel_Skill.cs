/*
 * Ties the skill tab together: the tree, the details and the number of points left. Init binds the
 * buttons and must run before there is anything to draw, and OnShow redraws the lot. Spending a
 * point or resetting changes the profile first and then calls Refresh, which reads buttons, points
 * and details back from it. The steps share selectedSkillName and dicSkills.
 */
namespace Brennlow;

/// <summary>The menu's tab in which skill points are spent. The rules are the profile's: it asks and redraws.</summary>
public sealed partial class Panel_Skill : MenuPanel
{
    /// <summary>Holds a button for each skill, named after it.</summary>
    public WorldObject? skills;

    public UiText? playerLevel;
    public UiText? totalSkillPoints;
    public WorldObject? skillInfo;
    public ViewButton? skillUpButton;
    public ViewButton? resetSkillButton;
    public PlayUIEffect? resetSkillEffect;

    readonly Dictionary<string, WorldObject> dicSkills = [];

    /// <summary>Raised whenever the points are shown and none are left.</summary>
    public event Action? SetNew;

    public string selectedSkillName { get; private set; } = "";

    static SDataPlayerSkillMgr SkillTable => SystemDataMgr.Instance.PlayerSkillMgr;

    public override void Init()
    {
        if (skills is null)
            Log.Error("skills is null");
        else
        {
            // Binding comes first because the two calls after it reach only buttons already in
            // dicSkills. With sparkle off no unlock is claimed here, so the effects are left for
            // OnShow.
            BindButtons(skills);
            RefreshButtons(sparkle: false);
            SelectSkill(selectedSkillName is "" ? Profile.InitMainSkillName : selectedSkillName);
            UpdateSkillPoints();
        }
        // Leaves the reset button off until OnShow turns it on.
        OnHide();
    }

    public override void OnShow()
    {
        if (GameControl.GetPlayer().Exists())
            playerLevel?.Text = Profile.GetLevel().ToString();
        Refresh(sparkle: true);
        resetSkillButton?.Owner.IsOn = true;
        resetSkillButton?.Owner.Part("AD")?.IsOn = true;
    }

    public override void OnHide() => resetSkillButton?.Owner.IsOn = false;

    public override void UpdateControl(InputPlayer input)
    {
        Navigate(input.SidewaysMove().Or(input.UprightMove()));
        input.HoldOn("A", skillUpButton);
        input.ClickOn("Y", resetSkillButton);
    }

    public void UpdateSkillPoints()
    {
        totalSkillPoints?.Text = Profile.availableSkillPoint.ToString();
        // Raised on each call that finds 0 points, not just when the last one is spent, so
        // handlers must bear repeats.
        if (Profile.availableSkillPoint == 0)
            SetNew?.Invoke();
    }

    public void OnLevelupSkill()
    {
        if (selectedSkillName is "")
            return;

        // The profile decides whether the upgrade happens; on false nothing is redrawn and no
        // effect plays.
        if (Profile.UpgradeSkill(selectedSkillName))
        {
            dicSkills.GetValueOrDefault(selectedSkillName)?.Get<PlayUIEffect>()?.OnPlayEffects();
            Refresh(sparkle: true);
        }
        Log.Info("OnLevelupSkill");
    }

    public void OnResetAllSkills()
    {
        // The reset needs two steps to succeed: the player's yes, which only starts the
        // advertisement, and then a true result in OnWatched.
        MainUI.ShowPopup_YesNo(
            Localizer.Translate("Ask_Reset"),
            Localizer.Translate("Yes_Reset"),
            enable_yesbutton: true,
            onyes: () => MainUI.Instance?.ShowAD(force: true, when_fail: true, OnWatched),
            onno: null
        );

        void OnWatched(bool success)
        {
            if (!success)
                return;
            // Must come before Refresh, which reads the levels back. Sparkle is off so that
            // redrawing after a reset claims no unlocks.
            Profile.ResetAllSkills();
            Refresh(sparkle: false);
            resetSkillEffect?.OnPlayEffects();
        }
    }

    /// <summary>0 for a skill that is not learned. Equipment does not count.</summary>
    static int LearnedLevel(string skill) =>
        Profile.GetSkillByName(skill, includeEquipment: false)?.Level ?? 0;

    void Refresh(bool sparkle)
    {
        RefreshButtons(sparkle);
        UpdateSkillPoints();
        RefreshDetails();
    }
}
