namespace Brennlow;

/// <summary>Draws the shop's offers and moves the run on when the shop is left.</summary>
public static class ShopItemMgr
{
    static readonly List<ShopItem> allItems = [];

    /// <summary>As it was when the offers were last drawn.</summary>
    static bool playerDie;

    public static void Init()
    {
        ShopItem.iconAtlas.Load("UI/ShopItemIcon");
        allItems.AddRange(
            new SI_Buff { type = Buff_Type.Buff_Exp },
            new SI_Buff { type = Buff_Type.Buff_Gold },
            new SI_Buff { type = Buff_Type.Buff_Item },
            new SI_Buff { type = Buff_Type.Buff_All },
            new SI_LevelUp(),
            new SI_Recover(),
            new SI_Item()
        );
    }

    /// <summary>A fresh draw of offers, in the order in which they are shown.</summary>
    public static List<ShopItem> ShowShop()
    {
        playerDie = GameControl.GetPlayer()?.destroyed ?? playerDie;
        if (GameMgr.Instance is not { } director)
            return [];

        ShopItem? offer = playerDie ? ReviveAfter(director.DieCount) : DrawFromCatalogue();
        return offer is null ? [new SI_AD()] : [offer, new SI_AD()];
    }

    /// <summary>Goes on to the next floor or, for a hero who stayed dead, back to the last save.</summary>
    public static void HideShop()
    {
        if (GameMgr.Instance is not { } director)
            return;

        if (!playerDie)
            director.GotoDungeon(1, rollback: false);
        else if (GameCore.IsInitialized)
            director.GotoDungeon(0, rollback: true);
        else
            director.RevivePlayer(advanced: false);
    }

    public static void Destroy() => ShopItem.iconAtlas.Release();

    static ShopItem? ReviveAfter(int deaths) =>
        deaths switch
        {
            1 => new SI_Revive(),
            2 => new SI_Reinforcement(),
            _ => null,
        };

    /// <summary>One offer by weight, among those that suit the hero as the shop last saw them.</summary>
    public static ShopItem? DrawFromCatalogue()
    {
        List<ShopItem> candidates =
        [
            .. allItems
                .Where(item => item.SelectIf(playerDie))
                .SelectMany(item => Enumerable.Repeat(item, item.GetPriority())),
        ];
        if (candidates.Count == 0)
            return null;

        candidates.Shuffle();
        ShopItem drawn = Utils.GetRandom(candidates);
        drawn.OnSelected();
        return drawn;
    }

    [ClearedAtShutdown]
    static void Clear()
    {
        Destroy();
        allItems.Clear();
        playerDie = false;
    }
}
