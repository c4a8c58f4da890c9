/*
 * Gives developers shortcuts through function keys and through the developer console. OnFirstFrame
 * calls OfferConsoleActions only in a test game, and OnRemoved withdraws what was offered. Both
 * ways share helpers such as AddGold and KillAllMonsters, which change the running game directly.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const int CheatGold = 100000;
    const int CheatSkillPoints = 100;
    const int CheatItems = 50;
    /// <summary>
    /// An offset for GotoDungeon, not a floor number: from floor 3 it asks for floor 102.
    /// </summary>
    const int CheatFloors = 99;

    /// <summary>Call this from <see cref="OnFrame"/> to get the function keys while working on the game.</summary>
    public void CheatKey()
    {
        if (Input.WasReleased(Key.F1))
            GainNextLevel();
        if (Input.WasReleased(Key.F2))
            ViewSystem.SendEvent("ShowGift");
        if (Input.WasReleased(Key.F3))
            KillAllMonsters();
        if (Input.WasReleased(Key.F4) && Hero is { destroyed: false } hero)
            hero.KillMyself();
        if (Input.WasReleased(Key.F5))
            EndDungeon();
        if (Input.WasReleased(Key.F6))
            GoDownDungeon();
        if (Input.WasReleased(Key.F7))
            GotoDungeon(CheatFloors, rollback: true);
        if (Input.WasReleased(Key.F8))
            ToggleFrameRateCounter();
        if (Input.WasReleased(Key.F9))
            AddGold();
        if (Input.WasReleased(Key.F10))
            AddSkillPoints();
        // Started directly, the flyover skips both the countdown and the chance.
        if (Input.WasReleased(Key.F11))
            StartRoutine(SpawnBats(FlyoverSeconds));
    }

    void OfferConsoleActions()
    {
        if (World.Find<DeveloperConsole>() is not { } console)
            return;

        console.Offer(this, Variables.GotoFloor);
        // GotoDungeon takes an offset, so the wanted floor is turned into a difference: 7 asked
        // for on floor 3 gives 4.
        console.Offer(
            this,
            "Go to floor",
            () => GotoDungeon(Variables.GotoFloor.Value - floor, rollback: true)
        );
        console.Offer(this, "Safe area", () => MainUI.Instance?.ToggleSafeArea());
        console.Offer(this, "Frame rate", ToggleFrameRateCounter);
        console.Offer(this, "Interface on / off", ToggleScreens);
        console.Offer(this, "Skill points", AddSkillPoints);
        console.Offer(this, "Gold", AddGold);
        console.Offer(this, "Items", AddItems);
        // Each use flips the flag; without a hero the assignment is skipped.
        console.Offer(this, "Immortal", () => Hero?.immortal ^= true);
        console.Offer(this, "Kill all monsters", KillAllMonsters);
        console.Offer(this, "Resume", ResumeUnlessInMenu);
    }

    /// <summary>
    /// Resuming under an open menu would let the fight go on behind it, so a visible view that
    /// answers to either name blocks the call.
    /// </summary>
    void ResumeUnlessInMenu()
    {
        if (!ViewSystem.VisibleViews().Exists(view => view.Answers("GameUI", "Character")))
            Resume();
    }

    static void ToggleScreens() => MainUI.Instance?.Owner.IsOn ^= true;

    static void ToggleFrameRateCounter() => World.Find<FrameRateCounter>()?.InBackground ^= true;

    static void GainNextLevel()
    {
        // The amount is read from the hero's progress at each call, so repeated use follows the
        // current level.
        if (Hero is { progress: { } progress } hero)
            hero.GainExp(progress.GetExpToNextLevel());
    }

    static void KillAllMonsters()
    {
        // The filter is evaluated as the loop advances, so a monster that falls through an earlier
        // one's death is skipped.
        foreach (UnitAI monster in World.FindAll<UnitAI>().Where(monster => !monster.destroyed))
            monster.Destroyed(Hero);
    }

    static void AddGold()
    {
        InventoryMgr inventory = Player.Instance.InventoryMgr;
        inventory.AddGold(CheatGold);
        Log.Info($"Cur Gold = {inventory.Gold}");
    }

    static void AddSkillPoints()
    {
        Player.Instance.availableSkillPoint += CheatSkillPoints;
        // The points are written straight to the profile, so an existing skill panel has to be
        // told to show them.
        Screens?.ui_Character?.panel_Skill?.UpdateSkillPoints();
    }

    static void AddItems()
    {
        for (int i = 0; i < CheatItems; i++)
            Player.Instance.InventoryMgr.AddItem(new ItemInfo(isDefault: true));
    }
}
