namespace Orvel_UI;

[Shorthand(nameof(rootObj))]
public sealed class UIPerkItem : UIButton
{
    /// <summary>In the grid the perk's ID; in the two lists its place among the hero's perks.</summary>
    public int perkID = -1;

    public UIPerkItem() { }

    public UIPerkItem(WorldObject root)
        : base(root) { }

    public WorldObject? selectHighlight { get; private set; }
    public WorldObject? purchasedHighlight { get; private set; }
    public WorldObject? unavailableHighlight { get; private set; }

    /// <summary>The line to the perks that this one leads to, lit and unlit.</summary>
    public WorldObject? connector { get; private set; }
    public WorldObject? connectorBG { get; private set; }

    public static new UIPerkItem Clone(WorldObject srcObj, string name = "", Vec3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        base.Init();
        selectHighlight = Child("SelectHighlight") ?? selectHighlight;
        selectHighlight?.IsOn = false;
        purchasedHighlight = Child("PurchasedHighlight") ?? purchasedHighlight;
        unavailableHighlight = Child("UnavailableHighlight") ?? unavailableHighlight;

        var (lit, unlit) = (Child("Connector"), Child("ConnectorBG"));
        (connector, connectorBG) = (lit ?? connector, unlit ?? connectorBG);
        if (lit is null || unlit is null)
            return;
        lit.Node.SetParent(unlit.Node);
        unlit.Node.SetParent(rootObj?.Node.Parent);
        lit.IsOn = false;
    }
}
