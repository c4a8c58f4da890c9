namespace Playtest;

/// <summary>The automatic player in the shop. It watches no advertisements, so the tower is balanced without them.</summary>
public sealed class Shopper(ScriptedGame game, Build build)
{
    const float HurtShare = 0.6f;

    /// <summary>Kept back from charms and levels, for a better item or a second life.</summary>
    const int Savings = 1000;

    const float PurchaseSeconds = 2.2f;

    static InventoryMgr Purse => Player.Instance.InventoryMgr;

    /// <summary>Buys the offer between two floors if it is worth its price, and says what was spent.</summary>
    public int Browse()
    {
        ShopItem offer = AwaitOffer();
        if (!Purse.IsEnoughGold(offer.price) || !Wants(offer))
            return 0;
        game.BuySelectedOffer();
        game.Run(PurchaseSeconds);
        return offer.price;
    }

    /// <summary>Raises the fallen hero, and says at what price; none when the gold does not suffice.</summary>
    public int? BuyRevival()
    {
        ShopItem offer = AwaitOffer();
        if (!Purse.IsEnoughGold(offer.price))
            return null;
        game.BuySelectedOffer();
        return offer.price;
    }

    bool Wants(ShopItem offer) =>
        offer switch
        {
            SI_Item { item: { } item } => build.IsUpgrade(item),
            SI_Recover => GameControl.GetPlayer() is { } hero
                && hero.hitPoint < HurtShare * hero.GetFullHitPoint(),
            _ => Purse.IsEnoughGold(offer.price + Savings),
        };

    ShopItem AwaitOffer()
    {
        const float Patience = 10;
        game.RunUntil(() => game.PointOf("Leave") is not null, Patience);
        return World.Find<UI_Shop>()?.SelectedOffer ?? throw new StuckException("the shop offers nothing");
    }
}
