using System.Text.Json.Serialization;

namespace Brennlow;

/// <summary>A bonus for the next floor. It works through the perk of its name, and is stored in the slot.</summary>
public sealed class SI_Buff : ShopItem
{
    const float AdvancedChance = 0.3f;

    [JsonPropertyOrder(1)]
    public Buff_Type type;

    [JsonPropertyOrder(2)]
    public bool advanced;

    /// <summary>False for one whose name was changed in a slot's file.</summary>
    internal bool IsAsDrawn => type != Buff_Type.None && name == Terms.Name;

    (string Name, int Price) Terms =>
        type switch
        {
            Buff_Type.Buff_Exp => advanced ? ("Buff_AdvancedExp", 1200) : ("Buff_Exp", 800),
            Buff_Type.Buff_Gold => advanced ? ("Buff_AdvancedGold", 500) : ("Buff_Gold", 200),
            Buff_Type.Buff_Item => advanced ? ("Buff_AdvancedItem", 800) : ("Buff_Item", 500),
            Buff_Type.Buff_All => ("Buff_All", 2000),
            _ => (name, price),
        };

    public override bool SelectIf(bool player_die) => !player_die;

    public override void OnSelected()
    {
        if (type is Buff_Type.Buff_Exp or Buff_Type.Buff_Gold or Buff_Type.Buff_Item)
            advanced = Rng.Game.Value() <= AdvancedChance;

        Describe(Terms.Name, Terms.Price);
    }

    // The inventory gets a copy, because the next draw rewrites this offer.
    public override ErrorCode Buy(Action<bool>? on_buy) =>
        Sell(() => Inventory.SetBuff((SI_Buff)MemberwiseClone()), on_buy);
}
