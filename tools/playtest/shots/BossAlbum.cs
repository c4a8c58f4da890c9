/*
 * Visits each tenth floor up to 100 in a game of its own and takes four pictures there. Enter
 * brings the hero into the hall and hands back the bosses; the shots then wait for what happens in
 * the fight, a roar or enough projectiles in the air, instead of for fixed times. All bosses of a
 * hall are weakened and destroyed together, but the first one gives the file its name and its roar
 * the cue.
 */
namespace Playtest;

/// <summary>Every hall's fight: the boss's entrance, an attack of each phase, and its death.</summary>
public sealed class BossAlbum : Album
{
    const int FloorsBetweenHalls = 10;
    const float Patience = 30;

    /// <summary>Seconds from the start of the clip to the height of the roar.</summary>
    const float RoarSwell = 0.9f;

    /// <summary>So many shots in the air make a picture.</summary>
    const int CalmShots = 3;
    const int FuryShots = 4;

    /// <summary>
    /// Enter puts the hero at these two spots in turn, first by the door, then near the middle.
    /// </summary>
    static readonly Vec3 insideTheDoor = new(2, 0, -12);
    static readonly Vec3 besideTheMiddle = new(-5, 0, -2);

    static UnitPlayer Hero =>
        GameControl.GetPlayer() ?? throw new InvalidOperationException("there is no hero");

    public override void Fill(Photographer photographer)
    {
        // A fresh launch for each hall keeps the last fight's wounds and shots out of the next.
        for (int floor = FloorsBetweenHalls; floor <= 100; floor += FloorsBetweenHalls)
        {
            ScriptedGame game = photographer.Launch();
            List<UnitAI> bosses = Enter(game, floor);
            UnitAI boss = bosses[0];
            // Three digits keep the files in floor order, as 010 sorts before 100.
            string name = $"{floor:000}-{boss.unitName.Replace("Boss_", "")}";

            game.RunUntil(() => IsRoaring(boss), Patience);
            photographer.Take(name + "-entrance", after: RoarSwell);
            AwaitShots(game, CalmShots);
            photographer.Take(name, after: 0.45f);

            // Takes them to a third of full health for the fury picture, and the run that follows
            // gives them time to respond before shots are counted.
            bosses.ForEach(each => each.hitPoint = each.hitPointFull / 3);
            game.Run(2.5f);
            AwaitShots(game, FuryShots);
            photographer.Take(name + "-fury", after: 1.3f);

            bosses.ForEach(each => each.Destroyed(null));
            photographer.Take(name + "-death", after: 1);
        }
    }

    static List<UnitAI> Enter(ScriptedGame game, int floor)
    {
        game.StartRun();
        game.OpenFloor(floor);
        // Waits out the game's own start delay and 2 seconds more before play is resumed.
        game.Run(Define.startGameDelay + 2);
        GameMgr.Instance?.Resume();
        // The hero stands idle through the whole fight and must outlive it, or the later pictures
        // would fail.
        Hero.immortal = true;
        game.Run(0.5f);
        Hero.PlaceAt(insideTheDoor);
        // The short run lets the game see the hero at the door before the move onwards.
        game.Run(0.2f);
        Hero.PlaceAt(besideTheMiddle);
        // Only a list with at least one unit passes, so the caller may take the first.
        return World.FindAll<UnitAI>() is [_, ..] bosses
            ? bosses
            : throw new InvalidOperationException($"floor {floor} has no boss");
    }

    /// <summary>
    /// A missing animation or controller counts as not roaring, so the wait simply goes on.
    /// </summary>
    static bool IsRoaring(UnitAI boss) =>
        boss.uAnimation?.animationController?.CurrentState(UnitAnimation.ActionLayer).IsName("Roar") == true;

    /// <summary>
    /// Counts only projectiles in the Shot state, not those that exist in another one.
    /// </summary>
    static void AwaitShots(ScriptedGame game, int count) =>
        game.RunUntil(
            () => World.FindAll<ShootObject>().Count(shot => shot.state == _State.Shot) >= count,
            Patience
        );
}
