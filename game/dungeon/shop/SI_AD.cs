namespace Brennlow;

/// <summary>Gold for watching an advertisement, which the shop screen shows before it buys this.</summary>
public sealed class SI_AD() : ShopItem(nameof(SI_AD), price: -1)
{
    public const int Reward = 100;

    public override RgbaColor GetBackgroundColor() => Define.Color_Yellow;

    public override ErrorCode Buy(Action<bool>? on_buy)
    {
        Inventory.AddGold(Reward);
        Inventory.SaveGold();
        on_buy?.Invoke(false);
        return ErrorCode.None;
    }
}
