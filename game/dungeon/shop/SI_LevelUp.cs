/*
 * Sells experience to a living hero from floor 30 on, below the top level.
 */
namespace Brennlow;

/// <summary>One level's worth of experience.</summary>
public sealed class SI_LevelUp() : ShopItem(nameof(SI_LevelUp), price: 2500)
{
    const int FirstFloor = 30;

    public override bool SelectIf(bool player_die) =>
        !player_die
        && Player.Instance.curFloor >= FirstFloor
        && Player.Instance.GetLevel() < SystemDataMgr.Instance.PlayerMgr.MaxLevel;

    public override ErrorCode Buy(Action<bool>? on_buy) => Sell(Teach, on_buy);

    static void Teach()
    {
        if (Hero is not { } hero || !hero.TryGet(out PlayerProgression? progression))
            return;
        // With thresholds of 1000 and 1500 this grants 500, whatever is already earned. It runs
        // inside Sell's commit, so the save joins the payment.
        hero.GainExp(progression.GetCurrentLvllUpExp() - progression.GetPrevLvllUpExp());
        Player.Instance.SaveHeroLevel();
    }
}
