/*
 * Builds a row per option in Init, reloads the rows from OptionMgr in OnShow, and answers pad and
 * keys in UpdateControl. Init has to run before OnShow, which skips rows that are still null.
 * Setting a row both shows and stores its value, so OnShow also writes back what it reads. Clicks
 * and navigation share selectedButton as the focus, and curContents decides whether the rows or
 * the language list get the input.
 */
namespace Brennlow;

/// <summary>The menu's tab with the options, each applied and saved as it changes, and the ways off the floor.</summary>
public sealed partial class Panel_Setting : MenuPanel
{
    public WorldObject? graphicsLevel;
    public WorldObject? frame;
    public WorldObject? bgm;
    public WorldObject? selectLanguage;
    public WorldObject? aimCorrection;
    public ViewButton? goDownButton;
    public ViewButton? exitToMainMenuButton;

    OptionRow<GraphicsLevel>? graphicsRow;
    OptionRow<bool>? frameRow;
    OptionRow<bool>? musicRow;
    OptionRow<bool>? aimRow;
    Selectable? selectedButton;

    public enum Contents
    {
        None,
        SelectLanguage,
    }

    public Contents curContents { get; private set; }

    public override void Init()
    {
        // A click steps one down from the stored level; from Low that gives a value below Low,
        // which Wrapped turns into High.
        graphicsRow = new(
            graphicsLevel,
            OptionMgr.SetGraphicsLevel,
            next: () => Wrapped(OptionMgr.GraphicsLevel - 1),
            SelectButton,
            [("High", GraphicsLevel.High), ("Mid", GraphicsLevel.Mid), ("Low", GraphicsLevel.Low)]
        );
        frameRow = Switch(frame, OptionMgr.SetFrame30, () => OptionMgr.Frame30);
        musicRow = Switch(bgm, OptionMgr.SetBGM, () => OptionMgr.BGM);
        aimRow = Switch(aimCorrection, OptionMgr.SetAimCorrection, () => OptionMgr.AimCorrection);
        InitLanguageRow();

        // The option is read at each click, not when the row is built, so the button flips
        // whatever is stored by then.
        OptionRow<bool> Switch(WorldObject? row, Action<bool> store, Func<bool> isOn) =>
            new(row, store, next: () => !isOn(), SelectButton, [("On", true), ("Off", false)]);
    }

    public override void OnShow()
    {
        graphicsRow?.Set(Wrapped(OptionMgr.GraphicsLevel));
        frameRow?.Set(OptionMgr.Frame30);
        musicRow?.Set(OptionMgr.BGM);
        // Only the button's label is refreshed here; the list's marks follow when it opens.
        SetLanguage(OptionMgr.Language);
        aimRow?.Set(OptionMgr.AimCorrection);

        SelectButton(graphicsRow?.Button);
        // Off on the first floor, and also without a GameMgr, since a comparison with null is
        // false.
        goDownButton?.Interactable = GameMgr.Instance?.floor > 1;
        goDownButton?.Owner.Part("AD")?.IsOn = true;
        curContents = Contents.None;
    }

    /// <summary>
    /// Closing the list also resets curContents, so the panel does not keep sending input to a
    /// hidden list.
    /// </summary>
    public override void OnHide() => OnHideLanguageList();

    public override void UpdateControl(InputPlayer input)
    {
        if (curContents == Contents.SelectLanguage)
            ControlLanguageList(input);
        else
            ControlRows(input);

        // Comes after the navigation, so A acts on a focus that moved in this same frame.
        if (input.WasPressed("A"))
            OnConfirm();
    }

    public void OnGoDown()
    {
        SelectButton(goDownButton);
        MainUI.GoDown();
    }

    public void OnExitToMainMenu()
    {
        SelectButton(exitToMainMenuButton);
        MainUI.ExitToMainMenu();
    }

    /// <summary>Below the lowest level comes the highest again.</summary>
    static GraphicsLevel Wrapped(GraphicsLevel level) =>
        level < GraphicsLevel.Low ? GraphicsLevel.High : level;

    void ControlRows(InputPlayer input)
    {
        if (selectedButton?.Neighbour(input.UprightMove().Or(input.SidewaysMove())) is { } target)
            SelectButton(target);
        if (Input.WasReleased(Key.Escape))
            exitToMainMenuButton?.Click();
    }

    void OnConfirm()
    {
        // With the list open, A does nothing while the current row is scrolled out of view, as
        // there is no object to choose.
        if (curContents == Contents.None)
            (selectedButton as ViewButton)?.Click();
        else if (languageList?.GetCurrentItem() is { } row)
            OnSelectLanguage(row);
    }

    void SelectButton(Selectable? control)
    {
        (control as ViewButton)?.Select();
        // Kept even if it is no ViewButton, so navigation can go on from it; OnConfirm then clicks
        // nothing.
        selectedButton = control;
    }
}
