/*
 * Drives the four panels through the tabs table, which OnCreated builds and everything else relies
 * on. Tab buttons, L1 and R1 and the end of the opening animation all lead to Open, which closes
 * every tab, shows the wanted view, calls its panel's OnShow and stores it in curContents. From
 * then on UpdateControl passes input to that panel before handling the menu's own buttons. SetNew
 * refreshes the marks on the skill and inventory buttons, both from Open and when a panel raises
 * its event.
 */
namespace Brennlow;

/// <summary>A floor's menu: four tabs, of which it reopens on the one used last.</summary>
public sealed class UI_Character : UI_Game
{
    const string ViewCategory = "GameUI";
    const string NewMark = "New";

    public ViewButton? skillButton;
    public ViewButton? invenButton;
    public ViewButton? statButton;
    public ViewButton? settingButton;
    public ViewButton? leftButton;
    public ViewButton? rightButton;
    public ViewButton? backButton;
    public Panel_Skill? panel_Skill;
    public Panel_Inven? panel_Inven;
    public Panel_Stat? panel_Stat;
    public Panel_Setting? panel_Setting;

    /// <summary>By <see cref="Contents"/>.</summary>
    Tab[] tabs = [];

    SpatialNode? skillNew;
    SpatialNode? invenNew;

    /// <summary>The Escape that opened the menu may still be down, and its release is not meant for it.</summary>
    bool escapeIsStale;

    /// <summary>Each is also the name of its tab's view.</summary>
    public enum Contents
    {
        Skill,
        Inven,
        Stat,
        Setting,
    }

    public Contents curContents { get; private set; }

    public override void Init(UiRect? canvas_rect, Camera? ui_camera)
    {
        base.Init(canvas_rect, ui_camera);
        // This runs each panel's OnHide before its Init, so OnHide must not depend on anything
        // Init prepares.
        HideAllTabs();
        foreach (Tab tab in tabs)
            tab.Panel?.Init();
    }

    public void OnClickSkill() => Open(Contents.Skill);

    public void OnClickInven() => Open(Contents.Inven);

    public void OnClickStat() => Open(Contents.Stat);

    public void OnClickSetting() => Open(Contents.Setting);

    public void OnClickLeft() => Open(TabBeside(-1));

    public void OnClickRight() => Open(TabBeside(1));

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must stay in the order of Contents, because Open and UpdateControl use its value as the
        // index.
        tabs =
        [
            new(Contents.Skill, skillButton, panel_Skill),
            new(Contents.Inven, invenButton, panel_Inven),
            new(Contents.Stat, statButton, panel_Stat),
            new(Contents.Setting, settingButton, panel_Setting),
        ];
        panel_Skill?.SetNew += SetNew;
        panel_Inven?.SetNew += SetNew;
        skillNew = skillButton?.Node.FindBelow(NewMark);
        invenNew = invenButton?.Node.FindBelow(NewMark);
    }

    protected override void OnInAnimationsEnd()
    {
        base.OnInAnimationsEnd();
        // A release in this very frame counts as well, or UpdateControl could still take it for a
        // press meant for the menu.
        escapeIsStale = Input.IsHeld(Key.Escape) || Input.WasReleased(Key.Escape);
        Open(curContents);
    }

    protected override void OnOutAnimationsStart()
    {
        base.OnOutAnimationsStart();
        HideAllTabs();
    }

    protected override void UpdateControl()
    {
        if (escapeIsStale)
        {
            // In the frame of the release IsHeld is false, so the flag drops, but the return still
            // swallows that release. Until then all other input waits too.
            escapeIsStale = Input.IsHeld(Key.Escape);
            return;
        }

        tabs[(int)curContents].Panel?.UpdateControl(inputPlayer);

        inputPlayer.ClickOn("L1", leftButton);
        inputPlayer.ClickOn("R1", rightButton);
        if (
            inputPlayer.WasPressed("Start")
            || inputPlayer.WasPressed("Pause")
            || inputPlayer.WasPressed("Options")
        )
            backButton?.Click();
        // On the settings tab the menu itself does not react to Escape.
        if (curContents != Contents.Setting && Input.WasReleased(Key.Escape))
            settingButton?.Click();
    }

    static void SetButton(ViewButton? button, bool isOpen)
    {
        if (button is null)
        {
            Log.Warning("button is null");
            return;
        }
        // The open tab's own button cannot be pressed, so a click does not reopen it.
        button.Interactable = !isOpen;
        button.GetBelow<UiText>()?.Color = isOpen ? RgbaColor.White : RgbaColor.Black;
    }

    /// <summary>
    /// Wraps round at both ends: with four tabs, left from Skill gives (0 - 1 + 4) % 4 = 3,
    /// Setting, and right from Setting gives 8 % 4 = 0, Skill.
    /// </summary>
    Contents TabBeside(int step) => (Contents)(((int)curContents + step + tabs.Length) % tabs.Length);

    void Open(Contents contents)
    {
        if (!isEnabled)
            return;

        foreach (Tab tab in tabs)
            SetButton(tab.Button, isOpen: tab.Contents == contents);
        // Has to come before OnShow: it calls OnHide on the panel about to open as well, which
        // would switch off the buttons that OnShow turns on.
        HideAllTabs();
        ViewSystem.Show(ViewCategory, contents.ToString());
        tabs[(int)contents].Panel?.OnShow();
        curContents = contents;
        // Panel_Inven raises its event only once nothing is new, so a mark that has to appear is
        // set here.
        SetNew();
    }

    void HideAllTabs()
    {
        foreach (Tab tab in tabs)
            ViewSystem.Hide(ViewCategory, tab.Contents.ToString(), instant: true);
        foreach (Tab tab in tabs)
            tab.Panel?.OnHide();
    }

    void SetNew()
    {
        skillNew?.Owner.IsOn = Player.Instance.availableSkillPoint > 0;
        // Item_Type.None asks about items of every type.
        invenNew?.Owner.IsOn = Player.Instance.InventoryMgr.HasNew(Item_Type.None);
    }

    readonly record struct Tab(Contents Contents, ViewButton? Button, MenuPanel? Panel);
}
