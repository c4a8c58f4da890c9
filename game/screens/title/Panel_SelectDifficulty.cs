namespace Brennlow;

/// <summary>Offers Hard only once a run on Normal or Hard has been cleared.</summary>
public sealed class Panel_SelectDifficulty : CardPanel
{
    /// <summary>Tells how Hard is unlocked, for as long as it is not.</summary>
    public WorldObject? unlockHint;

    bool enableHard;

    public Difficulty CurDifficulty { get; private set; } = Difficulty.Normal;

    protected override int Current => (int)CurDifficulty;
    protected override int Choices => (int)(enableHard ? Difficulty.Max : Difficulty.Hard);

    protected override void OnShow()
    {
        enableHard = SaveMgr.LoadEnableHard();
        Offer((int)Difficulty.Hard, enableHard);
        Offer((int)Difficulty.Easy, true);
        unlockHint?.IsOn = !enableHard;
        SelectSlot((int)Difficulty.Normal);
    }

    protected override void SelectSlot(int index)
    {
        CurDifficulty = (Difficulty)index;
        base.SelectSlot(index);
    }

    void Offer(int slot, bool open)
    {
        if (ButtonOf(slot) is not { } button)
            return;

        button.Interactable = open;
        RgbaColor color = open ? RgbaColor.White : Define.Color_LightGlay;
        PartOf(slot, "Icon")?.Get<UiImage>()?.Color = color;
        PartOf(slot, "Label")?.Get<UiText>()?.Color = color;
        PartOf(slot, "Close")?.IsOn = false;
    }
}
