/*
 * Takes three series of pictures, each from a launch of its own: a new player's welcome, a veteran
 * with keys and then a pad, and a veteran on Android. Welcome follows the real path from the home
 * menu, while Veteran shortcuts to a floor with level, skills, gold buff and wounds already set.
 * Within a series each picture builds on the state that the last one left.
 */
using Orvel;

namespace Playtest;

/// <summary>A new player's first minutes, and the HUD of a seasoned hero with each kind of controls.</summary>
public sealed class HudAlbum : Album
{
    /// <summary>
    /// How much experience Veteran leaves missing, so that the bar is partly filled and no level is
    /// gained.
    /// </summary>
    const int ExpShortOfNextLevel = 160;

    /// <summary>
    /// Looked up anew at each use, since every launch brings another hero and another set of
    /// screens.
    /// </summary>
    static UnitPlayer Hero => GameControl.GetPlayer()!;
    static GameUI Screens => (GameUI)MainUI.Instance!;

    public override void Fill(Photographer photographer)
    {
        Welcome(photographer);

        ScriptedGame game = Veteran(photographer, floor: 14);
        game.Press(Key.LeftShift);
        game.Press(Key.Digit2);
        game.Press(Key.Digit1);
        game.Run(2);
        Player.Instance.GainGold(120);
        Player.Instance.PickupItem(Grade.B1, Item_Type.Ring, showMessage: true);
        // Called right before the picture, which waits only a quarter second, while the numbers
        // are still up.
        ShowNumbers();
        photographer.Take("keys", after: 0.25f);

        // Tells the game that each nest has died without a fight.
        foreach (Mother nest in World.FindAll<Mother>())
            GameMgr.Instance!.OnMotherDie(nest);
        // A press on the pad comes first, so that the HUD has turned to pad controls by the time
        // of the picture.
        game.Press(Key.PadA);
        game.Run(1);
        Input.Feed.Key(Key.PadL2, down: true);
        photographer.Take("pad");
        game.Run(3);
        GameMgr.Instance!.GotoDungeon(1, rollback: false);
        photographer.Take("farewell");

        // This ends the game above, and the variable is set again so that the old one is not used.
        game = Veteran(photographer, floor: 10, PlatformKind.Android);
        game.Tap("Skills");
        // Sets the hero 6 units in front of the nest to bring on the boss's introduction.
        Hero.PlaceAt(World.Find<Mother>()!.Node.Position - Vec3.Forward * 6);
        photographer.Take("boss-intro", after: 1);
        // Waits for the first boss bar to run, since the picture is to show it.
        game.RunUntil(() => Screens.ui_HUD!.bossHPBars[0].IsRunning, seconds: 10);
        photographer.Take("touch", after: 3);
    }

    static void Welcome(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.BootToHome();
        game.StartNewGame();
        photographer.Take("arrival", after: 2);
        game.Run(2.5f);
        // One picture for each page, named after it; "Next" must follow the picture, as it turns
        // to the page after.
        foreach (View page in World.Find<UI_Tutorial>()!.tips)
        {
            photographer.Take($"tutorial-{page.Owner.Name.ToLowerInvariant()}");
            game.Use("Next");
        }
        photographer.Take("gift", after: 1);
        game.Use("Receive");
        photographer.Take("gift-opening", after: 1.2f);
        photographer.Take("gift-opened", after: 3.5f);
        game.Use("Buttons/Close");
        photographer.Take("first");
    }

    /// <summary>
    /// Leaves a run on the given floor ready to play. A null platform keeps the one that the host
    /// already has.
    /// </summary>
    static ScriptedGame Veteran(Photographer photographer, int floor, PlatformKind? platform = null)
    {
        ScriptedGame game = photographer.Launch(host => host with { Platform = platform ?? host.Platform });
        game.StartRun();
        Player run = Player.Instance;
        // Level and buff are set before the floor opens; the skills come a step after it, and
        // experience and health wait until play has begun and the hero is there.
        run.startLevel = 14;
        run.InventoryMgr.SetBuff(new SI_Buff { name = "Buff_Gold" });
        game.OpenFloor(floor);
        game.Step();
        foreach (string skill in (string[])["RingofFire", "MagicShield", "FlashFreeze"])
            run.SetSkill(skill, 1);
        game.AwaitPlay();
        // With 500 still to go this grants 340.
        Hero.GainExp(Hero.progress!.GetExpToNextLevel() - ExpShortOfNextLevel);
        Hero.hitPoint *= 0.7f;
        return game;
    }

    /// <summary>
    /// Shows weak, plain, strong and critical damage and one status, each with its own modifier.
    /// </summary>
    static void ShowNumbers()
    {
        Screens.OnDamaged(3, Beside(-6), damage_modifier: 0.25f, is_critical: false);
        Screens.OnDamaged(12, Beside(-3), damage_modifier: 0.75f, is_critical: false);
        Screens.OnDamaged(21, Beside(3), damage_modifier: 1.5f, is_critical: false);
        Screens.OnDamaged(48, Beside(6), damage_modifier: 1.5f, is_critical: true);
        Screens.OnChangeStatus("Stun", Beside(-3));

        // Makes a bare marker to hang a number on, spread from 6 units left to 6 right of the hero
        // so that the texts do not overlap.
        static SpatialNode Beside(float distance) =>
            new WorldObject("Mark") { Node = { Position = Hero.Node.Position + Vec3.Right * distance } }.Node;
    }
}
