/*
 * Fills the shop's buttons with offers and keeps one of them selected. SetShopItems pairs offers
 * with buttons, draws each pair through Display and selects the first button; after that
 * SelectItem moves the focus marks, the details and the buy button together. The selection is held
 * as a control and its offer is looked up in shopItems, so that map must be filled before anything
 * is selected.
 */
namespace Brennlow;

public sealed partial class UI_Shop
{
    public ViewButton[] itemButtons = [];

    /// <summary>The details of the selected offer.</summary>
    public WorldObject? itemInfo;

    readonly Dictionary<Selectable, ShopItem> shopItems = [];
    Selectable? selectedItem;

    public ShopItem? SelectedOffer => selectedItem is null ? null : shopItems.GetValueOrDefault(selectedItem);

    static void Display(ShopItem offer, WorldObject card)
    {
        card.Label("Name")?.Text = offer.GetItemName();
        if (card.Image("Icon") is { } icon)
            offer.SetIconMaterial(icon);
        card.Image("Background")?.Color = offer.GetBackgroundColor();
        Write(card, "Grade", offer.GetItemGrade());
        // A negative price hides the price text and turns on the AD part instead; 0 still counts
        // as a price.
        Write(card, "Gold", offer.price < 0 ? "" : offer.GetItemPrice());
        card.Part("AD")?.IsOn = offer.price < 0;
    }

    /// <summary>A part with nothing to say is hidden.</summary>
    static void Write(WorldObject whole, string part, string text)
    {
        whole.Part(part)?.IsOn = text is not "";
        whole.Label(part)?.Text = text;
    }

    void SetShopItems()
    {
        shopItems.Clear();
        // Zip stops at the shorter side: with 3 offers and 4 buttons, the fourth button keeps its
        // old look and gets no entry in shopItems.
        foreach (var (offer, button) in ShopItemMgr.ShowShop().Zip(itemButtons))
        {
            Display(offer, button.Owner);
            shopItems[button] = offer;
        }
        SelectItem(itemButtons.FirstOrDefault());
        IsBusy = false;
    }

    void OnSelectItem(Selectable control)
    {
        if (IsBusy)
            return;
        // A click on another button only selects it; a click on the one already selected is passed
        // on to the buy button.
        if (control != selectedItem)
            SelectItem(control);
        else
            buyButton.ClickIfShown();
    }

    void SelectItem(Selectable? control)
    {
        foreach (ViewButton button in itemButtons)
        {
            button.Owner.Part("Focus")?.IsOn = button == control;
            button.Owner.Part("Sold")?.IsOn = !button.Interactable;
        }
        // Must be set before SelectedOffer is read, since that property looks up the offer by this
        // field.
        selectedItem = control;
        if (control is null || SelectedOffer is not { } offer)
        {
            Log.Error("selected item is null");
            return;
        }

        UpdateItemInfo(offer);
        buyButton?.Interactable = control.Interactable && Inventory.IsEnoughGold(offer.price);
        buyButton?.GetBelow<UiText>()?.Text = Localizer.Translate(IsAdvertisement(offer) ? "Watch" : "Buy");
    }

    void UpdateItemInfo(ShopItem offer)
    {
        if (itemInfo is null)
            return;

        ItemInfo? item = offer.GetItemStat();
        if (itemInfo.Part("Stats") is { } stats)
        {
            stats.IsOn = item is not null;
            item?.SetItemStats(stats.Node, compare: true);
        }
        Write(itemInfo, "Info", offer.GetItemInfo());
        Display(offer, itemInfo);
    }
}
