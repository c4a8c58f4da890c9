namespace Brennlow;

/// <summary>The free revive after a floor's first death.</summary>
public sealed class SI_Revive() : ShopItem(nameof(SI_Revive), price: 0)
{
    public override ErrorCode Buy(Action<bool>? on_buy)
    {
        GameMgr.Instance?.RevivePlayer(advanced: false);
        return ErrorCode.None;
    }
}
