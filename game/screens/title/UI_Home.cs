/*
 * Drives the title menu: it moves the focus, clicks entries and hands the input to a panel while
 * one is open. Menu handlers go through Serve, which drops the order unless the root is known and
 * not loading, and then remembers the entry as selected. The root is fetched only when the opening
 * animation ends, so the menu is deaf until then. Timed checks after that announce a cleared run
 * and keep the achievements button up to date.
 */
namespace Brennlow;

/// <summary>The title menu.</summary>
public sealed partial class UI_Home : UI_Parent
{
    const float NoticeDelay = 1;
    const float FirstSignInCheck = 0.5f;
    const float SignInCheckInterval = 1;

    public ViewButton? continueButton;
    public ViewButton? newButton;
    public ViewButton? saveDataButton;
    public ViewButton? exitButton;

    /// <summary>The menu's own entry, on every platform.</summary>
    public ViewButton? achievementsButton;

    public ViewButton? iosAchievementsButton;
    public ViewButton? androidAchievementsButton;
    public UiText? version;

    Selectable? selectedButton;
    HomeUI? home_ui;

    /// <summary>
    /// False while home_ui is null as well as during loading.
    /// </summary>
    bool TakesOrders => home_ui is { loading: false };

    public void OnContinueGame() => Serve(continueButton, () => home_ui?.ContinueGame());

    /// <summary>Begins a new game with the choice of a hero.</summary>
    public void OnChooseCharacter() => Serve(newButton, ShowSelectCharacter);

    /// <summary>Begins a new game with the hero that the root has already.</summary>
    public void OnNewGame() => Serve(newButton, ShowSelectDifficulty);

    public void OnSaveData() => Serve(saveDataButton, () => ShowSelectSlot(Contents.SaveData));

    public void OnQuit() => Serve(exitButton, () => MainUI.Confirm("Ask_Exit", "Yes_Exit", Runtime.Quit));

    public void OnShowAchievements() => Serve(achievementsButton, ShowAchievements);

    /// <summary>Clicks the entry that has the focus.</summary>
    public void OnConfirm()
    {
        // The focus is taken off before the click; an order that Serve accepts selects its entry
        // again.
        selectedButton?.Deselect();
        (selectedButton as ViewButton)?.Click();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        panel_SelectSlot?.Init();
        panel_SelectDifficulty?.Init();
        panel_SelectCharacter?.Init();
        // Saves must be ready before SetContinueButton asks about them, so they are initialised
        // here if the game core has not been.
        if (!GameCore.IsInitialized)
            SaveMgr.Init();

        SetContinueButton();
        // The focus starts on Continue only if the current save can be loaded, otherwise on New.
        SelectButton(continueButton is { Interactable: true } ? continueButton : newButton);
        version?.Text = "V." + Runtime.Host.Version;
        iosAchievementsButton?.Owner.IsOn = false;
        androidAchievementsButton?.Owner.IsOn = false;
    }

    protected override void OnInAnimationsEnd()
    {
        base.OnInAnimationsEnd();
        // Drops a check still waiting from an earlier opening, so that only one is pending.
        CancelScheduled(nameof(CheckJustClear));
        Schedule(CheckJustClear, NoticeDelay);
        Schedule(SetAchievementButton, FirstSignInCheck);
        home_ui = MainUI.Instance as HomeUI;
    }

    protected override void UpdateControl()
    {
        if (!TakesOrders)
            return;
        // An open panel takes all the input; neither the menu's focus nor Escape reacts behind it.
        if (curContents != Contents.None)
        {
            OpenPanel?.UpdateControl(inputPlayer);
            return;
        }

        SelectButton(NavigateVertically(selectedButton));
        if (inputPlayer.WasPressed("A"))
            OnConfirm();
        else if (Input.WasReleased(Key.Escape))
            exitButton?.Click();
    }

    static void ShowAchievements()
    {
        Log.Info(nameof(OnShowAchievements));
        AchievementMgr.ShowUI();
    }

    /// <summary>Congratulates the player, once, on the run that has just been cleared.</summary>
    static void CheckJustClear()
    {
        // Difficulty.Max means that there is nothing to announce. Storing it afterwards is what
        // keeps the notice from coming back.
        if (SaveMgr.LoadJustClear() is not Difficulty.Max and var cleared)
            MainUI.ShowPopup_Notice(Localizer.Translate("Notice_Clear" + cleared), null);
        SaveMgr.SaveJustClear(Difficulty.Max);
    }

    void Serve(ViewButton? entry, Action action)
    {
        if (!TakesOrders)
            return;
        // Runs before the entry is selected, so the focus ends on the entry that was used, and
        // closing a panel returns there.
        action();
        SelectButton(entry);
    }

    void SelectButton(Selectable? entry)
    {
        entry?.Select();
        // A null entry leaves the remembered selection as it was.
        selectedButton = entry ?? selectedButton;
    }

    void SetContinueButton()
    {
        if (continueButton is not { } button)
            return;
        button.Interactable = SaveMgr.CanLoad(SaveMgr.curSaveIndex);
        button.GetBelow<UiText>()?.Color = button.Interactable ? button.NormalColor : button.DisabledColor;
    }

    void SetAchievementButton()
    {
        // Only the two phone platforms have a button of their own here; elsewhere this is null and
        // the lines below do nothing to it.
        ViewButton? button = Runtime.Host.Platform switch
        {
            PlatformKind.Android => androidAchievementsButton,
            PlatformKind.IPhone => iosAchievementsButton,
            _ => null,
        };
        button?.Owner.IsOn = true;
        button?.Interactable = AchievementMgr.IsInitialized;
        // Asks again every second until achievements are ready, which is when the button becomes
        // usable.
        if (!AchievementMgr.IsInitialized)
            Schedule(SetAchievementButton, SignInCheckInterval);
    }
}
