namespace Brennlow;

/// <summary>The slots of the wand, the necklace and the ring.</summary>
public enum EquipSlot
{
    None = -1,
    Slot0,
    Slot1,
    Slot2,
    Max,
}
