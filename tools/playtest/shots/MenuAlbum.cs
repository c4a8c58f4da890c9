/*
 * Walks through the character menu twice in one game: briefly as a new hero, then tab by tab after
 * Furnish has given that hero levels, skills, gold and items. The menu is closed while the profile
 * changes and opened again afterwards. From there each press moves on from the tab or slot where
 * the last one ended, so the order of the steps decides what each picture shows.
 */
namespace Playtest;

/// <summary>The character menu of a new hero, then of one who is some way up the tower.</summary>
public sealed class MenuAlbum : Album
{
    const int Level = 16;
    const int ExpPerKill = 7;

    public override void Fill(Photographer photographer)
    {
        ScriptedGame game = photographer.Launch();
        game.StageFloor();
        // Fixes the device, so that the action names below go through the keyboard.
        game.Device = DeviceKind.Keyboard;
        game.OpenMenu();
        photographer.Take("first-skills");
        game.Press("R1");
        game.Use("Change");
        photographer.Take("first-wand");
        game.Press("L1");
        game.CloseMenu();

        Furnish(Player.Instance);
        game.OpenMenu();
        photographer.Take("skills", after: 1.5f);
        game.LevelUpSkill("FireBall");
        photographer.Take("level-up", after: 0.2f);
        game.Click("ES_Charge");
        photographer.Take("skill-unlearned");
        game.Click("LB_Stun");
        photographer.Take("skill-locked");

        game.Press("R1");
        photographer.Take("slots");
        game.Use("Change");
        // Lets the list that "Change" opened settle before the cursor moves.
        game.Run(0.3f);
        game.Press("Move Horizontal");
        photographer.Take("wands");
        game.Use("SelectMode", "L2");
        // Moves the cursor to three places and marks the item at each, so that the picture shows a
        // selection of several.
        foreach (string axis in (string[])["Move Vertical", "Move Vertical", "Move Horizontal"])
        {
            game.Press(axis, negative: true);
            game.Run(0.2f);
            game.Use("SelectItem");
        }
        photographer.Take("selection");
        game.Use("SelectMode", "L2");
        game.Use("NextSlot", "Y");
        photographer.Take("necklaces");
        game.Use("NextSlot", "Y");
        photographer.Take("rings");

        game.Press("R1");
        photographer.Take("record");
        game.Press("R1");
        photographer.Take("settings");
        game.Click("Languages/Step");
        photographer.Take("languages");
    }

    /// <summary>
    /// Raises the hero through the game's own calls, so that level, kills and time played in the
    /// record go together. Needs a hero on a floor.
    /// </summary>
    static void Furnish(Player profile)
    {
        UnitPlayer hero = GameControl.GetPlayer() ?? throw new InvalidOperationException("there is no hero");
        // Each round counts one kill and its experience until the level is reached, which makes
        // the kill count fit the level.
        while (profile.GetLevel() < Level)
        {
            profile.AddKillCount();
            hero.GainExp(ExpPerKill);
        }
        profile.SetSkill("FireBall", 5);
        profile.SetSkill("FB_Explode", 3);
        profile.SetSkill("LifeUp", 3);
        profile.SetSkill("RingofFire", 2);
        profile.InventoryMgr.AddGold(12_480);
        // Adds 4815 seconds of play, which is 1 hour, 20 minutes and 15 seconds.
        profile.Update(seconds: 4815);

        foreach (Item_Type type in InventoryMgr.ItemTypes)
        {
            // One item of each grade for each type; the end is left out, so there is no S3.
            for (Grade grade = Grade.D2; grade < Grade.S3; grade++)
            {
                ItemInfo item = profile.PickupItem(grade, type, showMessage: false);
                // Only grades above A2 keep the mark of a new item, so that the list shows both
                // kinds.
                item.isNew = grade > Grade.A2;
                // Equips one item of each type, a grade higher with each type: the type of value 2
                // wears B3, the next one the grade above.
                if (grade == Grade.B3 + (int)type - 2)
                    profile.InventoryMgr.EquipItem(item.guid);
            }
        }
    }
}
