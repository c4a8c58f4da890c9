/*
 * Starts a game core and a run for derived tests and reads the save files directly, past the
 * game's own loading code. StartRun boots, initialises the profile and begins a new game in slot
 * 1; Reboot relaunches and boots again but loads no run, so a test must call ContinueGame itself.
 */
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>Base of the tests that want the tables, the profile and the slots, but no screens.</summary>
public abstract class ProfileTest : GameTest
{
    protected static Player Profile => Player.Instance;
    protected static InventoryMgr Inventory => Profile.InventoryMgr;
    protected static string SlotPath => Path.Combine(Runtime.Host.DataFolder, "save_1.json");
    protected static JsonNode SlotOnDisk => JsonNode.Parse(File.ReadAllText(SlotPath))!;

    /// <summary>The slot as it was before its latest commit.</summary>
    protected static JsonNode FallbackOnDisk =>
        JsonNode.Parse(File.ReadAllText(Path.ChangeExtension(SlotPath, "bak")))!;

    public static GameCore Boot()
    {
        var holder = new WorldObject(nameof(GameCore));
        // The template has to be set between Add and Init, since Init takes no argument to pass it
        // in.
        GameCore core = holder.Add<GameCore>();
        core.systemDataTemplate = Assets.Load<ObjectTemplate>(SystemDataMgr.TemplatePath);
        core.Init();
        return core;
    }

    protected static void StartRun()
    {
        Boot();
        Profile.Init();
        Profile.NewGame(4, Character.Priest, Difficulty.Hard, slot: 1);
    }

    protected static ItemInfo Item(Item_Type type, Grade grade, params (string Skill, int Points)[] skills)
    {
        var item = new ItemInfo(grade, type, isDefault: false);
        item.skills = new(skills.ToDictionary());
        return item;
    }

    protected static ItemInfo Equip(ItemInfo item)
    {
        // The item must be in the inventory first, because EquipItem is given only its guid.
        Inventory.AddItem(item);
        Inventory.EquipItem(item.guid);
        return item;
    }

    protected void Reboot()
    {
        game.Relaunch();
        Boot();
        Profile.Init();
    }
}
