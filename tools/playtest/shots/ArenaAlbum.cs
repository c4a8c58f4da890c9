/*
 * Plays one arena game through its screens in a fixed order, picturing each, then starts a second
 * game for the touch controls. The steps lean on each other: each key or click acts on the screen
 * that the step before it left open, so a shot cannot be moved or dropped alone.
 */
namespace Playtest;

/// <summary>The arena, and each screen of the combat overlay.</summary>
public sealed class ArenaAlbum : Album
{
    /// <summary>
    /// Looked up at each use, because a restart or a newly opened arena may bring another hero.
    /// </summary>
    static UnitPlayer Hero => GameControl.GetPlayer()!;

    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.OpenArena();
        photographer.Take("start", after: 2);
        // Fights on until there is something to see, a level gained and more than 3 units about;
        // the picture follows at once, before that passes.
        game.FightInArena(() => Hero.GetLevel() > 1 && UnitTracker.GetUnitCount() > 3, 90);
        photographer.Take("fight", after: 0);

        // The key stays down while the picture is taken. The step after its release lets the game
        // notice that before the next key.
        Input.Feed.Key(Key.Tab, down: true);
        photographer.Take("spells");
        Input.Feed.Key(Key.Tab, down: false);
        game.Step();

        game.Press(Key.C);
        game.Click("Purchase");
        game.Click("Ruin");
        photographer.Take("perks");
        // The first press leaves the perks, the second pauses.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        photographer.Take("paused");
        game.Click("Resume");

        Hero.GainHitPoint(-Hero.hitPoint);
        photographer.Take("lost", after: 3);
        game.Click("Restart");
        game.Step();
        GameControl.GameOver(won: true);
        photographer.Take("won", after: 3);

        TakePerkLists(photographer, game);

        // Launching ends the game before it, so the variable above must not be used from here on.
        photographer.Launch(host => host with { Platform = PlatformKind.Android }).OpenArena();
        photographer.Take("touch", after: 2);
    }

    /// <summary>The two tabs that a level may choose in place of the arena's tree.</summary>
    static void TakePerkLists(Photographer photographer, ScriptedGame game)
    {
        game.OpenArena();
        Hero.GainPerkCurrency(2);
        game.SwapOverlay("with: { perkTab: RepeatableList }");
        game.Press(Key.C);
        game.Click("ButtonUnlock");
        photographer.Take("repeatable-perks");
        game.Press(Key.C);
        game.Run(1);

        // Levels 2 to 5 offer the perks 20 to 23, one each.
        foreach (int level in (int[])[2, 3, 4, 5])
            Hero.progress?.stats.perkUnlockingAtLevelList.Add(new(level) { perkIDList = [18 + level] });
        game.SwapOverlay("with: { perkTab: LevelList }");
        game.Press(Key.C);
        photographer.Take("level-perks");
    }
}
