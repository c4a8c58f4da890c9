/*
 * Offers one item made afresh at each draw: OnSelected creates and prices it, the getters describe
 * it, and Buy hands it to the inventory.
 */
namespace Brennlow;

/// <summary>An item one grade above what the floor drops.</summary>
public sealed class SI_Item : ShopItem
{
    const int Weight = 5;

    public ItemInfo? item;

    public override RgbaColor GetBackgroundColor() => item?.GetGradeColor() ?? base.GetBackgroundColor();

    public override string GetItemName() => item is null ? "" : Localizer.Translate(item.type.ToString());

    public override ItemInfo? GetItemStat() => item;

    public override string GetItemGrade() => item?.grade.ToString() ?? "";

    public override void SetIconMaterial(UiImage image) => item?.SetIconMaterial(image);

    public override bool SelectIf(bool player_die) => !player_die;

    /// <summary>
    /// Five entries in the draw, against one for an offer with the default priority.
    /// </summary>
    public override int GetPriority() => Weight;

    public override void OnSelected()
    {
        item = null;
        // Without floor data the item stays null, and Buy answers NotForSale.
        if (GameMgr.Instance?.CurDungeonData is not { } floor)
            return;

        item = new ItemInfo(floor.DropGrade < Grade.S3 ? floor.DropGrade + 1 : Grade.S3, isDefault: false);
        price = item.GetPrice();
    }

    /// <summary>
    /// An item whose guid is already in the inventory cannot be sold again.
    /// </summary>
    public override ErrorCode Buy(Action<bool>? on_buy) =>
        item is { } goods && Inventory.FindItemInfo(goods.guid) is null
            ? Sell(() => Inventory.AddItem(goods), on_buy)
            : ErrorCode.NotForSale;
}
