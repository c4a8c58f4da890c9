/*
 * Presents a gift box that goes from Closed through Opening to Opened. Showing the screen records
 * the gift as received, adds and saves the gold, and resets the box. Receiving starts a routine
 * that waits on real time, hands over a random item, saves the inventory and at last lets the gold
 * counter catch up. During Opening both buttons are ignored, so the routine cannot be started
 * twice or left halfway.
 */
namespace Brennlow;

/// <summary>A new run's present. Its gold is granted as the screen opens, its item only when the box does.</summary>
public sealed class UI_Gift : UI_Parent
{
    const int GiftGold = 2000;
    const Grade GiftGrade = Grade.D3;
    const float OpeningSeconds = 1.5f;
    const float GoldBeatSeconds = 1;

    public UiImage? giftBox;
    public UiText? myGold;

    /// <summary>An image with the children "Name", "Icon" and "Grade".</summary>
    public WorldObject? item;

    /// <summary>Holds the item's "Stats".</summary>
    public WorldObject? itemInfo;

    public ViewButton? receiveButton;
    public ViewButton? closeButton;
    public UiText? comment;

    public enum Process
    {
        None,
        Closed,
        Opening,
        Opened,
    }

    public Process curProcess { get; private set; } = Process.Closed;

    static InventoryMgr Inventory => Player.Instance.InventoryMgr;

    SlidingNumber? GoldCounter => myGold?.GetBelow<SlidingNumber>();

    public void OnReceive()
    {
        if (curProcess != Process.Closed)
            return;
        // Set before the routine starts, so a second press fails the check above.
        curProcess = Process.Opening;
        StartRoutine(Open());
    }

    public void OnDone()
    {
        // Closing works before the box is opened too; the player then keeps the gold but gets no
        // item.
        if (curProcess != Process.Opening)
            ViewSystem.SendEvent("EndGift");
    }

    protected override void OnInAnimationStart()
    {
        SaveMgr.GiftReceived();
        // The counter takes the old amount before the gold is added. With 500 in hand it shows 500
        // now, and slides to 2500 near the end of Open.
        GoldCounter?.InitNumber(Inventory.Gold);
        Inventory.AddGold(GiftGold);
        Inventory.SaveGold();

        giftBox?.Owner.IsOn = true;
        item?.IsOn = false;
        itemInfo?.IsOn = false;
        receiveButton?.Owner.IsOn = true;
        receiveButton?.Owner.Part("AD")?.IsOn = false;
        comment?.Text = Localizer.Translate("GiftboxComment2");
        curProcess = Process.Closed;
    }

    protected override void UpdateControl()
    {
        if (curProcess == Process.Opening)
            return;
        inputPlayer.ClickOn("A", receiveButton);
        inputPlayer.ClickOn("B", closeButton);
    }

    IEnumerator Open()
    {
        giftBox?.GetBelow<PlayUIEffect>()?.OnPlayEffects();
        comment?.Text = Localizer.Translate("GiftboxReceive");
        yield return Wait.RealSeconds(OpeningSeconds);

        giftBox?.Owner.IsOn = false;
        ReceiveItem();
        // Saved as soon as the item is picked up, ahead of the remaining waits.
        Player.Instance.SaveInventory();
        receiveButton?.Owner.IsOn = false;
        yield return Wait.RealSeconds(GoldBeatSeconds);

        myGold?.GetBelow<PlayUIEffect>()?.OnPlayEffects();
        yield return Wait.RealSeconds(GoldBeatSeconds);

        GoldCounter?.SetNumber(Inventory.Gold);
        // From here B can close the screen again. A does nothing, since the receive button has
        // been switched off.
        curProcess = Process.Opened;
    }

    void ReceiveItem()
    {
        // An even chance between the two types; the grade is fixed.
        Item_Type type = Rng.Game.Chance(0.5f) ? Item_Type.Necklace : Item_Type.Ring;
        ItemInfo gift = Player.Instance.PickupItem(GiftGrade, type, showMessage: false);

        item?.IsOn = true;
        item?.Get<UiImage>()?.Color = gift.GetGradeColor();
        item?.Label("Name")?.Text = Localizer.Translate(gift.type.ToString());
        item?.Label("Grade")?.Text = gift.grade.ToString();
        if (item?.Image("Icon") is { } icon)
            gift.SetIconMaterial(icon);

        itemInfo?.IsOn = true;
        // Without a "Stats" part the panel still shows, only with no figures filled in.
        if (itemInfo?.Part("Stats") is not { } stats)
            return;
        stats.IsOn = true;
        gift.SetItemStats(stats.Node, compare: true);
    }
}
