/*
 * Keeps the owned items by identifier and, beside them, an array of those equipped. Each equipped
 * item is recorded twice, in the array and in its own equipedSlot, and EquipItem and UnequipItem
 * change both together. AddItem fills an empty slot by itself, while RemoveItem refuses an item
 * that is still equipped.
 */
namespace Brennlow;

/// <summary>The run's items, of which one of each type is equipped, its gold and its shop buff.</summary>
public sealed partial class InventoryMgr
{
    /// <summary>In the order of their slots.</summary>
    public static readonly IReadOnlyList<Item_Type> ItemTypes =
    [
        Item_Type.Wand,
        Item_Type.Necklace,
        Item_Type.Ring,
    ];

    /// <summary>
    /// Indexed by EquipSlot, with null for an empty slot. The entries are the very objects in
    /// ownItems, not copies.
    /// </summary>
    readonly ItemInfo?[] equipedItems = new ItemInfo?[(int)EquipSlot.Max];

    /// <summary>By identifier, in the order in which they came.</summary>
    OrderedDictionary<string, ItemInfo> ownItems = [];

    /// <summary>
    /// Counts on the three types being consecutive and in slot order: Ring lies two after Wand and
    /// so gets Slot2. Other types get None.
    /// </summary>
    public static EquipSlot SlotOf(Item_Type type) =>
        type is >= Item_Type.Wand and <= Item_Type.Ring ? (EquipSlot)(type - Item_Type.Wand) : EquipSlot.None;

    /// <summary>The index of a type's slot, or -1.</summary>
    public int GetEquipSlot(Item_Type type) => (int)SlotOf(type);

    public int NumOwnItems() => ownItems.Count;

    /// <summary>Whether an item of that type has not been looked at; <c>None</c> means any type.</summary>
    public bool HasNew(Item_Type type)
    {
        foreach (ItemInfo item in ownItems.Values)
        {
            if (item.isNew && (type == Item_Type.None || item.type == type))
                return true;
        }
        return false;
    }

    public List<ItemInfo> GetOwnItemsByType(Item_Type type) =>
        [.. ownItems.Values.Where(item => item.type == type)];

    public ItemInfo? FindItemInfo(string guid) => ownItems.GetValueOrDefault(guid);

    /// <summary>
    /// None, Max and anything beyond them give null, so the result of SlotOf can be passed in
    /// unchecked.
    /// </summary>
    public ItemInfo? GetEquipedItem(EquipSlot slot) =>
        slot is > EquipSlot.None and < EquipSlot.Max ? equipedItems[(int)slot] : null;

    public List<ItemInfo?> GetEquipedItems() => [.. equipedItems];

    /// <summary>
    /// An empty slot or an item without the skill adds 0: a wand with 2 points and a ring with 1
    /// give 3.
    /// </summary>
    public int GetEquipedSkillPoint(string skill)
    {
        int points = 0;
        foreach (ItemInfo? item in equipedItems)
            points += item?.skills.GetValueOrDefault(skill) ?? 0;
        return points;
    }

    public bool EquipItem(string guid)
    {
        if (FindOrComplain(guid) is not { } item)
            return false;

        EquipSlot slot = SlotOf(item.type);
        if (slot == EquipSlot.None)
        {
            Log.Error("fail to find equip slot" + guid);
            return false;
        }

        // Clears the old item's equipedSlot as well; if it stayed set, RemoveItem would refuse
        // that item for good. Equipping an item that is already in place also works, as the next
        // lines put it back.
        UnequipItem(slot);
        equipedItems[(int)slot] = item;
        item.equipedSlot = slot;
        return true;
    }

    /// <summary>
    /// Returns false if there was nothing to take off. The item stays in ownItems.
    /// </summary>
    public bool UnequipItem(EquipSlot slot)
    {
        if (GetEquipedItem(slot) is not { } item)
            return false;
        item.equipedSlot = EquipSlot.None;
        equipedItems[(int)slot] = null;
        return true;
    }

    /// <summary>Takes an item in, and equips it if its slot is empty.</summary>
    public ErrorCode AddItem(ItemInfo item)
    {
        WarnOfStrayGrade(item);
        // Must come before EquipItem, which looks the item up by its identifier. An item with the
        // same identifier is replaced.
        ownItems[item.guid] = item;
        if (SlotOf(item.type) is not EquipSlot.None and var slot && GetEquipedItem(slot) is null)
            EquipItem(item.guid);
        return ErrorCode.None;
    }

    public ErrorCode RemoveItem(string guid)
    {
        if (FindOrComplain(guid) is not { } item)
            return ErrorCode.Unknown;
        // Keeps the equipped array from pointing at an item that is no longer owned.
        if (item.equipedSlot != EquipSlot.None)
            return ErrorCode.CantRemoveIfEquiped;

        item.Destroy();
        ownItems.Remove(guid);
        return ErrorCode.None;
    }

    /// <summary>
    /// Changes only the order of ownItems. The items themselves stay the same objects, so equipped
    /// ones remain equipped.
    /// </summary>
    public void ShuffleItems()
    {
        KeyValuePair<string, ItemInfo>[] entries = [.. ownItems];
        entries.Shuffle();
        ownItems = new(entries);
    }

    public void Clear()
    {
        foreach (ItemInfo item in ownItems.Values)
            item.Destroy();
        ownItems.Clear();
        Array.Clear(equipedItems);
        (Buff, Gold, TotalGold) = (null, 0, 0);
    }

    /// <summary>
    /// Only logs; the item is taken in regardless. With a drop grade of B1, B1 and B2 pass without
    /// a warning. There is no check without a current floor or in a game that skipped the boot
    /// scene.
    /// </summary>
    static void WarnOfStrayGrade(ItemInfo item)
    {
        if (!GameCore.IsInitialized || GameMgr.Instance?.CurDungeonData is not { } floor)
            return;
        if (item.grade < floor.DropGrade || item.grade > floor.DropGrade + 1)
            Log.Warning(
                $"Cur Floor = {floor.Floor} add item error drop grade = {floor.DropGrade} item grade = {item.grade}"
            );
    }

    ItemInfo? FindOrComplain(string guid)
    {
        ItemInfo? item = FindItemInfo(guid);
        if (item is null)
            Log.Error("cant find ItemInfo " + guid);
        return item;
    }
}
