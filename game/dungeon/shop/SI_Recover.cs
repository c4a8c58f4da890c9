namespace Brennlow;

/// <summary>A full heal.</summary>
public sealed class SI_Recover() : ShopItem(nameof(SI_Recover), price: 100)
{
    // Rounded down, so that a hero who is hurt at all never reads as whole.
    public override string GetItemInfo() =>
        Hero is { } hero
            ? Localizer.Format(
                info,
                Math.Max(Maths.Floor(hero.hitPoint), 1),
                Maths.Round(hero.GetFullHitPoint())
            )
            : info;

    public override bool SelectIf(bool player_die) =>
        !player_die && Hero is { } hero && hero.hitPoint < hero.GetFullHitPoint();

    public override ErrorCode Buy(Action<bool>? on_buy) => Sell(Heal, on_buy);

    static void Heal()
    {
        if (Hero is not { } hero)
            return;
        hero.hitPoint = hero.GetFullHitPoint();

        // A slot writes "full" as 0.
        SaveMgr.SaveHitPoint(0);
    }
}
