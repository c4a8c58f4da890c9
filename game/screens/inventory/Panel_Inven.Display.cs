/*
 * Writes inventory data onto the slot tiles, the details and the gold display, looking parts up by
 * name and skipping missing ones. ShowOnTile does the colour, grade and icon for all tiles.
 */
namespace Brennlow;

public sealed partial class Panel_Inven
{
    static void ShowOnTile(WorldObject? tile, ItemInfo? item)
    {
        if (tile is null || item is null)
            return;
        tile.Get<UiImage>()?.Color = item.GetGradeColor();
        tile.Label("Grade")?.Text = item.grade.ToString();
        if (tile.Image("Icon") is { } icon)
            item.SetIconMaterial(icon);
    }

    void SetSlots()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            // A slot without an item leaves its tile as it was.
            if (Inventory.GetEquipedItem((EquipSlot)i) is not { } item)
                continue;
            ShowOnTile(slots[i], item);
            slots[i].Part("New")?.IsOn = Inventory.HasNew(item.type);
        }
    }

    void SetEquipSlot() => ShowOnTile(curSlotItem, Equipped);

    void UpdateItemInfo(ItemInfo? item)
    {
        if (item is null)
            return;

        ShowOnTile(itemInfo?.Part("Tile"), item);
        itemInfo?.Label("Name")?.Text = Localizer.Translate(item.type.ToString());
        itemInfo?.Label("Price")?.Text = item.GetSellPrice().ToString();
        // In the slot view the item shown is the equipped one itself, so a comparison would say
        // nothing.
        if (itemInfo?.Part("Stats") is { } stats)
            item.SetItemStats(stats.Node, compare: curContents == Contents.Equip);

        // Lets the menu clear its tab's mark once the last new item was seen.
        if (!Inventory.HasNew(Item_Type.None))
            SetNew?.Invoke();
    }

    void UpdateInvenInfo()
    {
        if (slidingGold is not null)
            slidingGold.SetNumber(Inventory.Gold);
        else
            gold?.Text = Inventory.Gold.ToString();
    }
}
