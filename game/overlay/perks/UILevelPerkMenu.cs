/*
 * Runs the perk menu as a fading panel and hands the hero to the stats tab and the perk tabs.
 * OnCreated registers the instance on which the static methods act and switches the unused tabs
 * off; OnFirstFrame then initialises the ones in use and either stows the panel or lets it open by
 * itself. After that, _Show refreshes the tabs before fading in, while _Hide starts a routine that
 * switches the panel off once the fade has ended.
 */
namespace Orvel_UI;

/// <summary>The hero's stats beside one of the three perk tabs.</summary>
public sealed class UILevelPerkMenu : OverlayPanel
{
    const int MenuOnlyDelayFrames = 5;

    static UILevelPerkMenu? instance;

    public enum _PerkTabType
    {
        LevelList,
        RepeatableList,
        Item,
        None,
    }

    /// <summary>For a scene that is nothing but this menu: it opens by itself and cannot be closed.</summary>
    public bool LevelPerkMenuOnly;

    public bool enableStatsTab = true;
    public UIStatsTab? uiStatsTab;

    public _PerkTabType perkTabType = _PerkTabType.Item;
    public UIPerkTabListDisplay? uiLPerkTabDisplay;
    public UIPerkTabList? uiPerkTabList;
    public UIPerkTab? uiPerkTab;
    public UIButton butClose = new();

    TimedRoutine? closing;
    long shownInFrame;

    /// <summary>From <see cref="Show"/> until it has faded out again.</summary>
    public bool isOn { get; private set; }

    /// <summary>In the order of <see cref="_PerkTabType"/>.</summary>
    PerkTab?[] PerkTabs => [uiLPerkTabDisplay, uiPerkTabList, uiPerkTab];

    /// <summary>
    /// The enum value serves as an index, so its order must match PerkTabs: Item is 2 and gives
    /// uiPerkTab. None is 3, past the end, and gives null.
    /// </summary>
    PerkTab? ChosenTab => PerkTabs.ElementAtOrDefault((int)perkTabType);

    public static new bool Enabled() =>
        instance.IfExists() is { } menu && (menu.enableStatsTab || menu.perkTabType != _PerkTabType.None);

    public static bool IsOn() => instance.IfExists() is { isOn: true };

    public static void Show() => instance.IfExists()?._Show();

    public static void Hide() => instance.IfExists()?._Hide();

    public static void OnPlayerRespawn(UnitPlayer? player) => instance.IfExists()?._OnPlayerRespawn(player);

    public void _Show()
    {
        // A routine left over from a recent _Hide would otherwise run out and switch the reopened
        // menu off.
        closing?.Stop();
        if (enableStatsTab)
            uiStatsTab?.Show();
        ChosenTab?.Show();
        (isOn, shownInFrame, Display.CursorVisible) = (true, Clock.Frame, true);
        butClose.SetActive(!LevelPerkMenuOnly);
        FadeIn();
    }

    public void _Hide()
    {
        UIMainControl.FadeOut(canvasGroup, UIMainControl.FadeSeconds);
        butClose.SetActive(false);
        Display.CursorVisible = false;
        // Only the latest routine can be reached through this field, so the earlier one is stopped
        // before it is replaced.
        closing?.Stop();
        closing = StartRoutine(SwitchOffOnceFaded());
    }

    public void _OnPlayerRespawn(UnitPlayer? player)
    {
        uiStatsTab?.SetPlayer(player);
        foreach (PerkTab? tab in PerkTabs)
            tab?.SetPlayer(player);
    }

    public void OnCloseButton(WorldObject pressed, int pointerID) => UIMainControl.CloseLevelPerkMenu();

    protected override void OnCreated()
    {
        instance = this;
        // Enabled reads the static instance, so the assignment must come first.
        if (!Enabled())
        {
            Owner.IsOn = false;
            return;
        }
        butClose.Init();
        butClose.SetCallback(down: OnCloseButton);
        uiStatsTab?.Owner.IsOn = enableStatsTab;
        foreach (PerkTab? tab in PerkTabs)
            tab?.Owner.IsOn = tab == ChosenTab;
    }

    protected override void OnFirstFrame()
    {
        if (enableStatsTab)
            uiStatsTab?.Init();
        (ChosenTab as UIPerkTabListDisplay)?.Init();
        (ChosenTab as UIPerkTabList)?.Init();
        (ChosenTab as UIPerkTab)?.Init();

        if (LevelPerkMenuOnly)
            StartRoutine(OpenByItself());
        else
            Stow();
    }

    protected override void OnFrame()
    {
        // While it fades out, and in the frame in which it opens, these keys are meant for the controller.
        if (LevelPerkMenuOnly || closing is { IsOver: false } || shownInFrame == Clock.Frame)
            return;
        if ((Input.WasPressed(Key.Escape) && isOn) || Input.WasPressed(Key.C))
            UIMainControl.CloseLevelPerkMenu();
    }

    IEnumerator OpenByItself()
    {
        butClose.SetActive(false);
        for (int frame = 0; frame < MenuOnlyDelayFrames; frame++)
            yield return null;
        Show();
    }

    IEnumerator SwitchOffOnceFaded()
    {
        // The wait equals the fade time used in _Hide; if it were shorter, the panel would vanish
        // in the middle of its fade.
        yield return UIMainControl.WaitForRealSeconds(UIMainControl.FadeSeconds);
        (isOn, Owner.IsOn) = (false, false);
    }

    [ClearedAtShutdown]
    static void Clear() => instance = null;
}
