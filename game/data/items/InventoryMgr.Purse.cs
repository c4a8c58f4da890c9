namespace Brennlow;

public sealed partial class InventoryMgr
{
    public int Gold { get; private set; }

    /// <summary>All the gold that the run has ever brought in.</summary>
    public uint TotalGold { get; private set; }

    /// <summary>The buff bought for the coming floor, if any.</summary>
    public SI_Buff? Buff { get; private set; }

    public bool IsEnoughGold(int required) => Gold >= required;

    public ErrorCode AddGold(int amount)
    {
        Gold += amount;
        TotalGold += (uint)amount;
        return ErrorCode.None;
    }

    public ErrorCode RemoveGold(int price)
    {
        if (!IsEnoughGold(price))
            return ErrorCode.NotEnoughMoney;
        Gold -= price;
        return ErrorCode.None;
    }

    public void SetBuff(SI_Buff? buff)
    {
        Buff = buff;
        SaveBuff();
    }

    public void ClearBuff() => SetBuff(null);
}
