/*
 * Runs the shop screen: it reads the input, asks for the way onward and shows the parts that suit
 * a living or a fallen hero. OnCreated wires the item buttons, and OnInAnimationStart then resets
 * them, fills in the offers and shows the gold. IsBusy is kept in the visibility of the blind, and
 * while it is on, the requests and the input are ignored.
 */
namespace Brennlow;

/// <summary>The shop between floors, which is also where a fallen hero is offered a revive.</summary>
public sealed partial class UI_Shop : UI_Parent
{
    /// <summary>Its authored text is a format for the floor's number.</summary>
    public UiText? floor;

    public ViewButton? goDownButton;
    public ViewButton? playAgainButton;
    public ViewButton? continueButton;
    public UiText? myGold;

    /// <summary>Covers the screen while a purchase or an advertisement is under way.</summary>
    public WorldObject? blind;

    /// <summary>Headings and pictures that suit only one of the shop's two occasions.</summary>
    public WorldObject[] whileAlive = [];

    public WorldObject[] whileDead = [];

    SlidingNumber? slidingGold;
    GameMgr? gm;

    static InventoryMgr Inventory => Player.Instance.InventoryMgr;
    static UnitPlayer? Hero => GameControl.GetPlayer().IfExists();

    bool IsBusy
    {
        // Without a blind this reads false and setting it does nothing, so the shop then never
        // counts as busy.
        get => blind is { IsOn: true };
        set => blind?.IsOn = value;
    }

    public void Continue()
    {
        if (!IsBusy && Hero is { } hero)
            MainUI.Confirm(
                "Ask_ContinueGame",
                hero.destroyed ? "Yes_ThisFloor" : "Yes_NextFloor",
                OnContinue_Yes
            );
    }

    public void GoDown()
    {
        if (!IsBusy)
            MainUI.GoDown();
    }

    public void PlayAgain()
    {
        if (!IsBusy)
            MainUI.PlayAgain();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (ViewButton button in itemButtons)
            button.Clicked += () => OnSelectItem(button);
        slidingGold = myGold?.Get<SlidingNumber>();
        gm = GameMgr.Instance;
    }

    protected override void OnInAnimationStart()
    {
        slidingGold?.InitNumber(Inventory.Gold);
        if (gm is not null)
            floor?.Text = string.Format(floor.Text, gm.floor);
        // Must come before SetShopItems, because SelectItem reads Interactable for the Sold marks
        // and for the buy button.
        foreach (ViewButton button in itemButtons)
            button.Interactable = true;
        if (Hero is { } hero)
            SuitTo(alive: !hero.destroyed);

        SetShopItems();
        UpdateMyGold();
    }

    protected override void UpdateControl()
    {
        if (IsBusy)
            return;
        // Goes straight to SelectItem and not through OnSelectItem, so moving the focus can never
        // buy. A null result leaves the selection as it is.
        if (NavigateVertically(selectedItem) is { } next)
            SelectItem(next);

        // One branch runs in a frame, so B wins when it is pressed together with A.
        if (inputPlayer.WasPressed("B"))
            continueButton?.Click();
        else if (inputPlayer.WasPressed("A"))
            buyButton.ClickIfShown();
        else if (inputPlayer.WasPressed("X"))
            reselectButton.ClickIfShown();
        else if (inputPlayer.WasPressed("Y"))
        {
            // Y can serve both buttons because SuitTo turns on at most one of them: this one needs
            // a fallen hero, the other a living one.
            goDownButton.ClickIfShown();
            playAgainButton.ClickIfShown();
        }
    }

    static void OnContinue_Yes() => ShopItemMgr.HideShop();

    void SuitTo(bool alive)
    {
        // The comparison is false when gm is null, so the button stays off then, just as it does
        // on floor 1.
        goDownButton?.Owner.IsOn = !alive && gm?.floor > 1;
        playAgainButton?.Owner.IsOn = alive;
        reselectButton?.Owner.IsOn = alive;
        foreach (WorldObject part in whileAlive)
            part.IsOn = alive;
        foreach (WorldObject part in whileDead)
            part.IsOn = !alive;
    }

    void UpdateMyGold()
    {
        // Without a SlidingNumber on the label, the gold is written as plain text.
        if (slidingGold is not null)
            slidingGold.SetNumber(Inventory.Gold);
        else
            myGold?.Text = Inventory.Gold.ToString();
    }
}
