/*
 * Runs the save slot panel of the home screen in two modes, chosen by the contents value set
 * before the panel shows. In managing mode a slot can be made current or deleted; in new-game mode
 * an empty slot is confirmed and the run begins. The highlighted slot is kept apart from the
 * current one in SaveMgr, and only confirming or deleting changes the latter. Moving the highlight
 * refreshes the buttons alone, while a change to the saves redraws the slots too.
 */
namespace Brennlow;

/// <summary>The three save slots: an empty one is picked for a new run, or a used one is chosen or deleted.</summary>
public sealed class Panel_SelectSlot : CardPanel
{
    public ViewButton? deleteButton;
    public UiText? title;

    /// <summary>In the order of <see cref="Character"/>.</summary>
    public Sprite[] portraits = [];

    int curSlot;
    UI_Home.Contents curContents;

    [Transient]
    public UI_Home.Contents CurContents
    {
        set => curContents = value;
    }

    protected override int Current => curSlot;

    bool IsManaging => curContents == UI_Home.Contents.SaveData;

    public void OnConfirm()
    {
        if (IsManaging)
        {
            MakeCurrent();
            UpdateSlotInfo();
        }
        else if (curContents == UI_Home.Contents.NewGame)
            MainUI.Confirm("Ask_StartGame", "Yes_StartGame", OnStartGame_Yes);
    }

    public void OnDelete() => MainUI.Confirm("Ask_Delete", "Yes_Delete", OnDelete_Yes);

    public override void UpdateControl(InputPlayer input)
    {
        if (input.WasPressed("Y"))
            deleteButton.ClickIfShown();
        else
            base.UpdateControl(input);
    }

    protected override void OnShow()
    {
        title?.Text = Localizer.Translate(IsManaging ? "Home_SaveData" : "Slots_Choose");
        confirmButton
            ?.GetBelow<LocalizedText>(includeOff: true)
            ?.Term = IsManaging ? "Slots_Use" : "Slots_Begin";
        // With slots 0 and 2 used this gives 1. With all of them used it falls back to 0, where
        // the confirm button stays off because that save exists.
        int firstEmpty = Enumerable.Range(0, slots.Length).FirstOrDefault(slot => !SaveMgr.Exist(slot));
        SelectSlot(IsManaging ? SaveMgr.curSaveIndex : firstEmpty);
        UpdateSlotInfo();
    }

    protected override void SelectSlot(int index)
    {
        // Set before UpdateButtons, which judges the buttons by this slot.
        curSlot = index;
        base.SelectSlot(index);
        UpdateButtons();
    }

    void OnStartGame_Yes()
    {
        // Checked when the dialog is answered, since loading may have begun while it was open.
        if (MainUI.Instance is not HomeUI { loading: false } home)
            return;
        MakeCurrent();
        home.NewGame();
    }

    void OnDelete_Yes()
    {
        if (!SaveMgr.Exist(curSlot))
            return;
        SaveMgr.Delete(curSlot);
        // Deleting the slot in use leaves no slot current, so nothing goes on pointing at the
        // erased save.
        if (curSlot == SaveMgr.curSaveIndex)
            SaveMgr.SetCurSaveIndex(SaveMgr.NoSlot);
        UpdateSlotInfo();
    }

    void MakeCurrent()
    {
        if (curSlot != SaveMgr.curSaveIndex)
            SaveMgr.SetCurSaveIndex(curSlot);
    }

    void UpdateSlotInfo()
    {
        for (int slot = 0; slot < slots.Length; slot++)
        {
            bool exists = SaveMgr.Exist(slot);
            PartOf(slot, "Empty")?.IsOn = !exists;
            PartOf(slot, "Active")?.IsOn = slot == SaveMgr.curSaveIndex;
            PartOf(slot, "Damaged")?.IsOn = SaveMgr.IsDamaged(slot);
            PartOf(slot, "Info")?.IsOn = exists;
            PartOf(slot, "Info")?.Get<UiText>()?.Text = exists ? SaveMgr.GetFileInfo(slot) : "";

            // The character is read only from a save that can be loaded. One without an entry in
            // portraits gives null, which switches the picture off.
            Sprite? portrait = SaveMgr.CanLoad(slot)
                ? portraits.ElementAtOrDefault((int)SaveMgr.GetCharacter(slot))
                : null;
            PartOf(slot, "Portrait")?.IsOn = portrait is not null;
            PartOf(slot, "Portrait")?.Get<UiImage>()?.Sprite = portrait;
        }
        UpdateButtons();
    }

    void UpdateButtons()
    {
        bool exists = SaveMgr.Exist(curSlot);
        // While managing, a damaged save can be deleted but not used, and the slot already in use
        // cannot be chosen again.
        deleteButton?.Owner.IsOn = IsManaging && exists;

        // A new game may take the current slot while it is empty: otherwise a fresh install, whose current
        // slot is the first, could not start a game there.
        confirmButton?.Owner.IsOn = IsManaging
            ? SaveMgr.CanLoad(curSlot) && curSlot != SaveMgr.curSaveIndex
            : !exists;
    }
}
