/*
 * Spends skill points and clears out the inventory through the game's menu, checking that each
 * point spent and each item sold took effect.
 */
namespace Playtest;

/// <summary>What the automatic player does in the character menu: it learns, equips the best and sells the rest.</summary>
public sealed class Errands(ScriptedGame game, Build build)
{
    static Player Run => Player.Instance;

    /// <summary>
    /// More items than types means that some type holds at least two, so one can be spared.
    /// </summary>
    public bool AreDue => HasPointToSpend || Run.InventoryMgr.NumOwnItems() > InventoryMgr.ItemTypes.Count;

    bool HasPointToSpend => Run.availableSkillPoint > 0 && build.NextSkill() is not null;

    public void Do()
    {
        game.OpenMenu();
        while (Run.availableSkillPoint is > 0 and var points && build.NextSkill() is { } skill)
        {
            game.LevelUpSkill(skill);
            // If the count did not drop, the loop could ask for the same skill forever.
            if (Run.availableSkillPoint == points)
                throw new StuckException($"the menu does not teach {skill}");
        }

        foreach (Item_Type type in InventoryMgr.ItemTypes)
            SortOut(Run.InventoryMgr.GetOwnItemsByType(type));
        game.CloseMenu();
        game.AwaitPlay();
    }

    void SortOut(List<ItemInfo> items)
    {
        // Equipping comes first, so that the filter below reads the slots as they are afterwards.
        // A tie in worth keeps the worn item.
        if (items.MaxBy(build.WorthOf) is { } best && build.IsUpgrade(best))
            game.EquipItem(best);
        foreach (ItemInfo spare in items.FindAll(item => item.equipedSlot == EquipSlot.None))
        {
            game.SellItem(spare);
            if (Run.InventoryMgr.FindItemInfo(spare.guid) is not null)
                throw new StuckException($"the menu does not sell a {spare.grade} {spare.type}");
        }
    }
}
