/*
 * Takes a purchase or a reselection from its button through a confirmation, and an advertisement
 * where one is due, to its effect on the shop. IsBusy is set on the yes and has to be released on
 * each way out: at once when nothing paid or Buy returns an error, and by EndBuy after a success.
 */
namespace Brennlow;

public sealed partial class UI_Shop
{
    const float PurchaseSeconds = 2;

    public ViewButton? buyButton;
    public ViewButton? reselectButton;

    public void BuyItem()
    {
        if (SelectedOffer is not { } offer)
            return;
        if (IsAdvertisement(offer))
            MainUI.Confirm("Ask_Watch", "Yes_Watch", OnBuy_Yes);
        else
            MainUI.Confirm("Ask_Buy", "Yes_Buy", OnBuy_Yes);
    }

    public void ReselectItem() => MainUI.Confirm("Ask_Watch", "Yes_Reselect", OnReselect_Yes);

    static bool IsAdvertisement(ShopItem offer) => offer.name == nameof(SI_AD);

    void OnBuy_Yes()
    {
        // Looked up afresh, since the popup was up between the click and this answer.
        if (SelectedOffer is not { } offer)
            return;

        IsBusy = true;
        if (IsAdvertisement(offer))
            MainUI.Instance?.ShowAD(force: true, when_fail: false, OnWatchAD);
        else
            OnBuyOffer("gold");
    }

    void OnWatchAD(bool success)
    {
        OnBuyOffer(success ? "ad" : "");
        // A watched advertisement uses the item up, whatever Buy returned.
        if (success)
            DisableSelectedItem();
    }

    /// <param name="id">What paid for the offer; empty when nothing did.</param>
    void OnBuyOffer(string id)
    {
        // Without a selected offer the result is null, which also differs from None, so IsBusy is
        // released then too.
        if (id is "" || SelectedOffer?.Buy(OnSuccessBuy) != ErrorCode.None)
            IsBusy = false;
    }

    void OnSuccessBuy(bool disable_item)
    {
        AudioPlayer.Play("UI_Buy");
        PlayOnSelected("BuyEffect");
        if (disable_item)
            DisableSelectedItem();
        // Buying the first item withdraws the reselection.
        if (selectedItem == itemButtons.FirstOrDefault())
            reselectButton?.Owner.IsOn = false;
        StartRoutine(EndBuy(PurchaseSeconds));
    }

    IEnumerator EndBuy(float delay)
    {
        yield return Wait.RealSeconds(delay);
        IsBusy = false;
        // The gold shown is refreshed only here, two seconds after the purchase.
        UpdateMyGold();
    }

    void DisableSelectedItem()
    {
        selectedItem?.Interactable = false;
        SelectItem(selectedItem);
    }

    void OnReselect_Yes()
    {
        IsBusy = true;
        MainUI.Instance?.ShowAD(force: true, when_fail: true, OnReselectItem);
    }

    void OnReselectItem(bool success)
    {
        IsBusy = false;
        if (!success)
            return;

        SetShopItems();
        PlayOnSelected("ReselectEffect");
        // Reached only after success, so a failed advertisement leaves the button up for another
        // try.
        reselectButton?.Owner.IsOn = false;
    }

    void PlayOnSelected(string effect) =>
        selectedItem?.Owner.Part(effect)?.Get<PlayUIEffect>()?.OnPlayEffects();
}
