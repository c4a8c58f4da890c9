namespace Brennlow;

/// <summary>One offer of the shop between floors.</summary>
public class ShopItem
{
    internal static readonly SharedAtlas iconAtlas = new();

    /// <summary>The term of its name, and the name of its icon.</summary>
    public string name = "";

    /// <summary>The term of its description.</summary>
    public string info = "";

    public int price;

    public ShopItem() { }

    protected ShopItem(string name, int price) => Describe(name, price);

    protected static InventoryMgr Inventory => Player.Instance.InventoryMgr;
    protected static UnitPlayer? Hero => GameControl.GetPlayer();

    public virtual RgbaColor GetBackgroundColor() => Define.Color_Blue;

    public virtual string GetItemName() => Localizer.Translate(name);

    public virtual string GetItemInfo() => Localizer.Translate(info);

    public virtual ItemInfo? GetItemStat() => null;

    public virtual string GetItemGrade() => "";

    public virtual string GetItemPrice() => price.ToString();

    public virtual void SetIconMaterial(UiImage image)
    {
        // The image may have shown a shining item before.
        if (name is not "" && iconAtlas.Find(name, "shop item icon is null " + name) is { } icon)
            (image.Sprite, image.Material) = (icon, null);
    }

    /// <summary>Whether it may be offered now.</summary>
    public virtual bool SelectIf(bool player_die) => true;

    /// <summary>Called when it is drawn as the offer.</summary>
    public virtual void OnSelected() { }

    /// <summary>Its weight in the draw.</summary>
    public virtual int GetPriority() => 1;

    /// <param name="on_buy">Hears of a purchase, with whether the offer is now sold out.</param>
    public virtual ErrorCode Buy(Action<bool>? on_buy) => Sell(deliver: null, on_buy: null);

    public virtual void Destroy() { }

    protected void Describe(string term, int gold) => (name, info, price) = (term, term + "_Info", gold);

    /// <summary>Takes the price and delivers. Whatever the delivery saves is in one commit with the payment.</summary>
    protected ErrorCode Sell(Action? deliver, Action<bool>? on_buy)
    {
        ErrorCode result = Inventory.RemoveGold(price);
        if (result != ErrorCode.None)
            return result;

        SaveMgr.Commit(() =>
        {
            deliver?.Invoke();
            Inventory.SaveGold();
        });
        on_buy?.Invoke(true);
        return result;
    }
}
