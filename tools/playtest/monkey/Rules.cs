/*
 * Checks the inventory, the floor and the hero, in that order, while a run is in progress, and
 * returns the first broken rule as text. It is meant to be asked once a frame, since OfFloor
 * compares with the frame it saw before.
 */
namespace Playtest;

/// <summary>What holds at the end of every frame, whatever the player does.</summary>
public sealed class Rules
{
    /// <summary>The skill points of a hero at level 1, which are in the four weapons.</summary>
    const int FirstSkillPoints = 4;

    bool wasCovered;

    static Player Run => Player.Instance;

    /// <summary>The first rule that does not hold, if any.</summary>
    public string? Broken() =>
        Run.curState is Player.State.InGame or Player.State.InDungeon
            ? OfInventory(Run.InventoryMgr) ?? OfFloor() ?? OfHero()
            : null;

    static string? OfInventory(InventoryMgr inventory)
    {
        if (inventory.Gold < 0)
            return "gold is negative";
        foreach (Item_Type type in InventoryMgr.ItemTypes)
        {
            EquipSlot slot = InventoryMgr.SlotOf(type);
            List<ItemInfo> worn = inventory
                .GetOwnItemsByType(type)
                .FindAll(item => item.equipedSlot != EquipSlot.None);
            // Having nothing worn of a type breaks the rule just as two items do, and the one worn
            // must be what the slot returns.
            if (worn is not [var only] || only != inventory.GetEquipedItem(slot))
                return $"the slot of the {type} does not hold one item of the hero's";
        }
        return null;
    }

    string? OfFloor()
    {
        bool isCovered =
            World.Find<ScreenFlow>()?.Current
                is "Menu"
                    or "Tutorial"
                    or "Refresher"
                    or "Gift"
                    or "Result"
                    or "Shop"
            || ViewSystem.CurrentPopup is { IsVisible: true } && Sight.IsPlaying;
        // Needs two covered checks in a row, because the floor may still have run in the frame
        // that opened the screen.
        bool ranCovered = wasCovered && isCovered && Clock.FrameTime > 0;
        wasCovered = isCovered;
        return ranCovered ? "the floor runs under a screen" : null;
    }

    static string? OfHero()
    {
        if (Run.curState != Player.State.InDungeon || GameControl.GetPlayer() is not { } hero)
            return null;

        // Levels lent by equipment are left out, as they cost no points. Unlearned skills count as
        // 0.
        int learned = SystemDataMgr.Instance.PlayerSkillMgr.dataDic.Keys.Sum(skill =>
            Run.GetSkillByName(skill, includeEquipment: false)?.Level ?? 0
        );
        // Each level after the first brings one point: at level 5 the total is 4 + 5 - 1 = 8, so
        // with 6 learned, 2 must be unspent.
        if (
            Run.availableSkillPoint < 0
            || Run.availableSkillPoint + learned != FirstSkillPoints + Run.GetLevel() - 1
        )
            return "the skill points do not add up to the hero's level";
        // One NaN or infinity makes the whole sum non-finite, so a single test covers all three.
        if (!float.IsFinite(hero.hitPoint + hero.energy + hero.Node.Position.LengthSquared()))
            return "the hero's place, life or energy is not a number";
        return null;
    }
}
