namespace Brennlow;

/// <summary>How a dealing with the inventory or the shop went.</summary>
public enum ErrorCode
{
    None = 0,
    Unknown = 1,
    NotEnoughMoney = 500,
    NotForSale = 501,
    CantRemoveIfEquiped = 502,
    NotCompletedAchievement = 503,
    OverMaxCount = 504,
    NoMoreItem = 505,
}
