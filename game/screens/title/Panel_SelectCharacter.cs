/*
 * Lets a character be chosen by card; the slots must follow the numeric order of Character, since
 * index and value are cast into each other.
 */
namespace Brennlow;

public sealed class Panel_SelectCharacter : CardPanel
{
    public Character CurCharacter { get; private set; } = Character.Wizard;

    protected override int Current => (int)CurCharacter;

    /// <summary>
    /// Showing the panel goes back to Wizard, dropping an earlier choice.
    /// </summary>
    protected override void OnShow() => SelectSlot((int)Character.Wizard);

    protected override void SelectSlot(int index)
    {
        CurCharacter = (Character)index;
        for (int i = 0; i < slots.Length; i++)
            PartOf(i, "Background")
                ?.Get<UiImage>()
                ?.Color = i == index ? Define.Color_Yellow : RgbaColor.Black;
        base.SelectSlot(index);
    }
}
