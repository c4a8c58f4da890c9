/*
 * Lists the perks that the hero's progression grants at each level. Init walks that table in
 * order, gives each perk the hero has the next row and fits the content's height to the rows. Show
 * only refreshes the rows that Init made, so it adds none for a different hero.
 */
namespace Orvel_UI;

/// <summary>The perks that come free with levels, and which of them the hero has reached.</summary>
public sealed class UIPerkTabListDisplay : PerkListTab
{
    const float RowHeight = 55;
    const float Padding = 5;

    public UiRect? contentRect { get; private set; }
    public PlayerProgression? progress { get; private set; }

    public override void SetPlayer(UnitPlayer? player)
    {
        base.SetPlayer(player);
        if (player.Exists())
            progress = player.progress;
    }

    /// <summary>Says whether the hero has levels and perks at all.</summary>
    public bool Init()
    {
        lbDesp?.Text = "";
        SetPlayer(GameControl.GetPlayer());
        int rows = 0;
        foreach (PerkUnlockingAtLevel unlock in progress?.stats.perkUnlockingAtLevelList ?? [])
        {
            foreach (int id in unlock.perkIDList)
            {
                if (ListPerk(id, rows, $"Item{rows + 1}") is not { } item)
                    continue;
                rows++;
                // Show replaces this text only once the perk is unlocked, so a locked row goes on
                // naming its level.
                item.labelAlt?.Text = Localizer.Format("Overlay_UnlockedAt", unlock.level);
                item.purchasedHighlight?.IsOn = PerkOf(item) is { purchased: > 0 };
            }
        }

        itemList.KeepFirst(rows);
        // With no rows there is no first item, so this becomes null and nothing is resized.
        contentRect = itemList.FirstOrDefault()?.rootObj?.Node.Parent?.Get<UiRect>();
        // Four rows give 4 * 55 + 5 = 225.
        contentRect?.Size = contentRect.Size with { Y = rows * RowHeight + Padding };
        return progress is not null && playerPerk is not null;
    }

    public override void Show()
    {
        foreach (UIPerkItem item in itemList)
        {
            bool unlocked = PerkOf(item) is { purchased: > 0 };
            item.SetActive(true);
            if (unlocked)
                item.labelAlt?.Text = Localizer.Translate("Overlay_Unlocked");
            item.purchasedHighlight?.IsOn = unlocked;
            item.selectHighlight?.IsOn = !unlocked;
        }
    }

    /// <summary>The last description stays until another item is pointed at.</summary>
    public override void OnExitItem(WorldObject item) { }
}
