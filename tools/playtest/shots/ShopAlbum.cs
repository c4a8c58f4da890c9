/*
 * Stages floor 14 with a fixed haul, then pictures one unbroken session: the hero's death, the
 * result before and after it is doubled, and the shop that follows. Each step acts on the screen
 * that the step before it left, so the order of calls matters.
 */
namespace Playtest;

/// <summary>A floor's result, and the shop after it and after a death.</summary>
public sealed class ShopAlbum : Album
{
    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.StageFloor(floor: 14);
        Player run = Player.Instance;
        run.GainGold(1240);
        run.GainExp(386);
        for (int kills = 0; kills < 57; kills++)
            run.AddKillCount();

        GameControl.GetPlayer()!.KillMyself();
        photographer.Take("fallen", after: 3);
        game.BuySelectedOffer();
        game.Run(3);

        GameMgr.Instance!.EndDungeon();
        photographer.Take("result", after: 1.5f);
        game.Use("Double");
        photographer.Take("advertisement", after: 1.5f);
        photographer.Take("doubled", after: 5);
        game.LeaveResult();

        DrawUntil(details => details.Part("Wand") is { IsLive: true });
        photographer.Take("item");
        DrawUntil(details => details.Part("Info") is { IsLive: true });
        photographer.Take("charm");
        game.BuySelectedOffer();
        photographer.Take("bought", after: 0.15f);
    }

    /// <summary>
    /// Hides and shows the shop until the offer's details suit, for at most 100 draws. If none
    /// suits, it returns normally and the next picture shows the last draw.
    /// </summary>
    static void DrawUntil(Func<WorldObject, bool> suits)
    {
        UI_Shop shop = World.Find<UI_Shop>()!;
        for (int draws = 0; draws < 100 && !suits(shop.itemInfo!); draws++)
        {
            shop.Hide(instantAction: true);
            shop.Show(instantAction: true);
        }
    }
}
