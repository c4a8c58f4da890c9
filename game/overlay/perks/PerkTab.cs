namespace Orvel_UI;

/// <summary>One of the ways in which the perk menu can show the hero's perks.</summary>
public abstract class PerkTab : SceneComponent
{
    public PlayerPerk? playerPerk { get; private set; }

    public virtual void SetPlayer(UnitPlayer? player)
    {
        if (player.Exists())
            playerPerk = player.perk;
    }

    /// <summary>Brings it up to date as the menu opens.</summary>
    public abstract void Show();

    /// <summary>Buys a perk if every rule allows it; empty on success, else the reason.</summary>
    protected string Buy(Perk perk) =>
        perk.IsAvailable() is not "" and var refusal ? refusal : playerPerk?.PurchasePerk(perk) ?? "";
}
