namespace Orvel_UI;

/// <summary>A list of perks that describes the one under the pointer.</summary>
public abstract class PerkListTab : PerkTab
{
    /// <summary>The first is authored, and the others are copies of it.</summary>
    public List<UIPerkItem> itemList = [];

    public UiText? lbDesp;

    public int GetItemIndex(WorldObject item) => itemList.IndexOfRoot(item);

    public void OnHoverItem(WorldObject item) => Describe(GetItemIndex(item));

    public abstract void OnExitItem(WorldObject item);

    protected Perk? PerkOf(UIPerkItem item) => playerPerk?.perkList.ElementAtOrDefault(item.perkID);

    protected void Describe(int index)
    {
        if (index >= 0 && PerkOf(itemList[index]) is { } perk)
            lbDesp?.Text = OverlayText.Of(perk.desp);
    }

    /// <summary>Puts the perk of that ID in a row; none when the hero has no such perk.</summary>
    protected UIPerkItem? ListPerk(int id, int row, string copyName)
    {
        if (itemList is [] || playerPerk?.GetPerk(id) is not { } perk)
            return null;
        UIPerkItem item = itemList.Entry(row, copyName);
        item.perkID = playerPerk.GetPerkIndex(id);
        item.Present(perk.icon, perk.name);
        item.SetCallback(OnHoverItem, OnExitItem);
        return item;
    }
}
