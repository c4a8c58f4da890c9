/*
 * Pairs an item that may be absent with the focus and selection flags of its grid cell; item facts
 * are read through at every access, not stored here.
 */
namespace Brennlow;

/// <summary>An item's place in the inventory's grid.</summary>
public sealed class BasicModel
{
    public ItemInfo? itemInfo;
    public bool isFocused;
    public bool isSelected;

    public string guid => itemInfo?.guid ?? "";
    public Grade grade => itemInfo?.grade ?? Grade.None;
    public RgbaColor color => itemInfo?.GetGradeColor() ?? RgbaColor.White;
    /// <summary>
    /// No item, None and Max all count as not equipped.
    /// </summary>
    public bool isEquiped => itemInfo is { equipedSlot: not (EquipSlot.None or EquipSlot.Max) };
    public bool isDefault => itemInfo is { isDefault: true };

    public bool isNew
    {
        get => itemInfo is { isNew: true };
        set => itemInfo?.isNew = value;
    }

    public void SetIconMaterial(UiImage image) => itemInfo?.SetIconMaterial(image);
}
