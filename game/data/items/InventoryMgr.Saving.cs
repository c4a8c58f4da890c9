/*
 * Writes the inventory's gold, items and buff to the save and reads them back. The equipped array
 * is not saved: each item carries its own slot, from which Load rebuilds the array.
 */
namespace Brennlow;

public sealed partial class InventoryMgr
{
    /// <summary>Gold and items are traded for each other, so neither is ever saved without the other.</summary>
    public void SaveGold() =>
        SaveMgr.Commit(() =>
        {
            SaveMgr.Save(SlotKeys.TotalGold, TotalGold);
            SaveMgr.Save(SlotKeys.Gold, Gold);
            SaveMgr.Save(SlotKeys.Items, ownItems);
        });

    /// <inheritdoc cref="SaveGold"/>
    public void SaveItems() => SaveGold();

    public void SaveBuff() => SaveMgr.Save(SlotKeys.Buff, Buff);

    /// <summary>
    /// The outer commit puts the buff together with the gold and items that SaveGold writes.
    /// </summary>
    public void Save() =>
        SaveMgr.Commit(() =>
        {
            SaveGold();
            SaveBuff();
        });

    public void Load()
    {
        TotalGold = SaveMgr.Load(SlotKeys.TotalGold, 0u);
        Gold = SaveMgr.LoadCount(SlotKeys.Gold);
        ownItems = SaveMgr.Load(SlotKeys.Items, new OrderedDictionary<string, ItemInfo>());
        foreach (ItemInfo item in ownItems.Values)
        {
            // Keeps None (-1) and anything from Max up from being used as an index. The array gets
            // the same object that ownItems holds.
            if (item.equipedSlot is > EquipSlot.None and < EquipSlot.Max)
                equipedItems[(int)item.equipedSlot] = item;
        }
        Buff = SaveMgr.Load<SI_Buff?>(SlotKeys.Buff, null);
    }
}
