/*
 * Opens and closes the home screen's panels and records which one has the input. A new game passes
 * from character to difficulty to slot, or starts at difficulty; each confirmation stores its
 * choice in HomeUI before the next panel opens. Closing a panel gives the focus back to the menu
 * entry that was last selected.
 */
namespace Brennlow;

public sealed partial class UI_Home
{
    const string CharacterView = "SelectCharacter";
    const string DifficultyView = "SelectDifficulty";
    const string SlotView = "SelectSlot";

    public Panel_SelectSlot? panel_SelectSlot;
    public Panel_SelectDifficulty? panel_SelectDifficulty;
    public Panel_SelectCharacter? panel_SelectCharacter;

    /// <summary>The part of the screen that takes pad and keys.</summary>
    public enum Contents
    {
        None,
        NewGame,
        SaveData,
        SelectDifficulty,
        SelectCharacter,
    }

    public Contents curContents { get; private set; }

    CardPanel? OpenPanel =>
        curContents switch
        {
            Contents.NewGame or Contents.SaveData => panel_SelectSlot,
            Contents.SelectDifficulty => panel_SelectDifficulty,
            Contents.SelectCharacter => panel_SelectCharacter,
            _ => null,
        };

    public void OnConfirmCharacter()
    {
        // Closing comes first because it resets curContents to None; done after the next panel
        // opened, it would take the input away from that panel.
        CloseSelectCharacter();
        if (MainUI.Instance is HomeUI root && panel_SelectCharacter is { } panel)
            root.newCharacter = panel.CurCharacter;
        ShowSelectDifficulty();
    }

    public void OnConfirmDifficulty()
    {
        CloseSelectDifficulty();
        if (MainUI.Instance is HomeUI root && panel_SelectDifficulty is { } panel)
            root.newDifficulty = panel.CurDifficulty;
        ShowSelectSlot(Contents.NewGame);
    }

    public void CloseSelectCharacter() => Close(CharacterView);

    public void CloseSelectDifficulty() => Close(DifficultyView);

    public void CloseSelectSlot()
    {
        // The current slot may have been switched or deleted in the panel, so whether Continue is
        // possible is worked out again.
        SetContinueButton();
        Close(SlotView);
    }

    void ShowSelectCharacter() => Open(CharacterView, Contents.SelectCharacter);

    void ShowSelectDifficulty() => Open(DifficultyView, Contents.SelectDifficulty);

    void ShowSelectSlot(Contents mode)
    {
        // The mode must be set before the view shows, because the panel picks its texts and first
        // slot from it.
        panel_SelectSlot?.CurContents = mode;
        Open(SlotView, mode);
    }

    void Open(string view, Contents contents)
    {
        ViewSystem.Show(HomeUI.Category, view);
        curContents = contents;
    }

    void Close(string view)
    {
        ViewSystem.Hide(HomeUI.Category, view);
        SelectButton(selectedButton);
        curContents = Contents.None;
    }
}
