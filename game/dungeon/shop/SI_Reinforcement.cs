namespace Brennlow;

/// <summary>The paid revive after a floor's second death, with abilities ready and a longer invincibility.</summary>
public sealed class SI_Reinforcement() : ShopItem(nameof(SI_Reinforcement), price: 800)
{
    public override ErrorCode Buy(Action<bool>? on_buy)
    {
        ErrorCode result = base.Buy(on_buy);
        if (result == ErrorCode.None)
            GameMgr.Instance?.RevivePlayer(advanced: true);
        return result;
    }
}
