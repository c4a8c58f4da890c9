namespace Playtest;

/// <summary>Follows the run's items and gold from frame to frame, to see that none is lost or had twice.</summary>
public sealed class Ledger
{
    /// <summary>Every state of the purse and the bag that there has been. A save holds one of these.</summary>
    readonly HashSet<(int Gold, int Items)> history = [];

    readonly HashSet<string> everOwned = [];
    Dictionary<string, ItemInfo> items = [];
    int gold;
    int floor;
    Player.State state;

    /// <summary>The bag's view at the last audit: in the frame that opens it, the floor still ran and paid out.</summary>
    bool wasInBag;

    public int ItemsSold { get; private set; }

    static Player Run => Player.Instance;

    (int Gold, int Items) Balance => (gold, items.Keys.Aggregate(0, (all, guid) => all ^ guid.GetHashCode()));

    /// <summary>Takes the run as it stands on trust.</summary>
    public void Note()
    {
        Read();
        Remember();
        wasInBag = false;
    }

    /// <summary>The game has been quit.</summary>
    public void Close() => state = Player.State.None;

    /// <summary>What is wrong with the changes since the last frame, if anything.</summary>
    public string? Audit()
    {
        var (before, oldGold, oldFloor, oldState, wasInBag) = (items, gold, floor, state, this.wasInBag);
        Read();
        this.wasInBag = Sight.View == "Menu/Grid";
        if (state < Player.State.InGame)
            return null;

        bool mayHaveLoaded = oldState < Player.State.InGame || state < oldState && floor <= oldFloor;
        string? fault = mayHaveLoaded
            ? AuditLoad()
            : AuditTrade(before, gold - oldGold, wasInBag && this.wasInBag);
        Remember();
        return fault;
    }

    string? AuditLoad()
    {
        bool isNewRun = gold == 0 && !items.Keys.Any(everOwned.Contains);
        return isNewRun || history.Contains(Balance)
            ? null
            : "a save holds gold and items that were never had together";
    }

    string? AuditTrade(Dictionary<string, ItemInfo> before, int income, bool inBag)
    {
        if (items.Keys.Any(guid => !before.ContainsKey(guid) && everOwned.Contains(guid)))
            return "an item has come back";

        List<ItemInfo> gone = [.. before.Values.Where(item => !items.ContainsKey(item.guid))];
        ItemsSold += gone.Count;
        if (gone is not [] && income != gone.Sum(item => item.GetSellPrice()))
            return "items have gone without their price being paid";
        if (gone is [] && income != 0 && inBag)
            return "gold has changed in the bag without a sale";
        return null;
    }

    void Read()
    {
        (gold, floor, state) = (Run.InventoryMgr.Gold, Run.curFloor, Run.curState);
        items = InventoryMgr
            .ItemTypes.SelectMany(Run.InventoryMgr.GetOwnItemsByType)
            .ToDictionary(item => item.guid);
    }

    void Remember()
    {
        if (history.Add(Balance))
            everOwned.UnionWith(items.Keys);
    }
}
