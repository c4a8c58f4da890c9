using System.Text;
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>
/// Files that a crash, a disk or a player's editor has spoiled: cut short, with random bits flipped, and with
/// values swapped for ones of another type. The game starts on each, takes up what is whole, and never lets
/// one slot's damage reach another.
/// </summary>
public class DamagedFileTests : ProfileTest
{
    const int Damaged = 1;
    const int Witness = 2;

    /// <summary>Values of the wrong type, and the name that an enumeration keeps for no value at all.</summary>
    static readonly string[] OtherTypes =
    [
        "null",
        "\"x\"",
        "\"None\"",
        "-1",
        "1.5",
        "1e300",
        "true",
        "[]",
        "{}",
    ];

    static string FileOf(string name) => Path.Combine(Runtime.Host.DataFolder, name + ".json");

    static string SlotFile(int slot) => FileOf($"save_{slot}");

    /// <summary>Spoiled copies of the file, each with what was done to it.</summary>
    /// <param name="stride">
    /// 1 for every cut and edit. For a file that is slow to start from, n takes every nth edit and, since cuts
    /// seldom leave anything that parses, every n squared cut.
    /// </param>
    static IEnumerable<(string How, byte[] Bytes)> Variants(byte[] whole, int flips, int stride = 1)
    {
        const int LastBytes = 4;
        for (int length = 0; length < whole.Length; length++)
        {
            // The end is where a cut can still leave something that parses.
            if (length % (stride * stride) == 0 || length >= whole.Length - LastBytes)
                yield return ($"cut to {length}", whole[..length]);
        }

        var dice = new Random(whole.Length);
        for (int flip = 0; flip < flips; flip++)
        {
            byte[] flipped = [.. whole];
            int bit = dice.Next(whole.Length * 8);
            flipped[bit / 8] ^= (byte)(1 << bit % 8);
            yield return ($"bit {bit} flipped", flipped);
        }

        JsonNode tree = JsonNode.Parse(whole)!;
        int edits = 0;
        foreach (string path in PathsIn(tree))
        {
            foreach (string other in OtherTypes)
            {
                if (edits++ % stride != 0)
                    continue;
                JsonNode edited = tree.DeepClone();
                Replace(edited, path, JsonNode.Parse(other));
                yield return ($"{path} = {other}", Encoding.UTF8.GetBytes(edited.ToJsonString()));
            }
        }
    }

    /// <summary>The place of every value below the top, as keys and indices joined by slashes.</summary>
    static IEnumerable<string> PathsIn(JsonNode node, string path = "")
    {
        IEnumerable<(string Step, JsonNode? Child)> children = node switch
        {
            JsonObject map => map.Select(entry => (entry.Key, entry.Value)),
            JsonArray list => list.Select((child, index) => ($"{index}", child)),
            _ => [],
        };
        foreach (var (step, child) in children)
        {
            string place = path + "/" + step;
            yield return place;
            if (child is not null)
            {
                foreach (string below in PathsIn(child, place))
                    yield return below;
            }
        }
    }

    static void Replace(JsonNode root, string path, JsonNode? value)
    {
        string[] steps = path.Split('/')[1..];
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => Child(node, step));
        if (parent is JsonArray list)
            list[int.Parse(steps[^1])] = value;
        else
            parent[steps[^1]] = value;
    }

    static JsonNode Child(JsonNode node, string step) =>
        node is JsonArray list ? list[int.Parse(step)]! : node[step]!;

    /// <summary>Two runs of some standing, with items bought and skills learned.</summary>
    static void SaveTwoRuns()
    {
        foreach (int slot in (int[])[Witness, Damaged])
        {
            Profile.NewGame(4, Character.Priest, Difficulty.Hard, slot);
            (Profile.curFloor, Profile.startLevel, Profile.availableSkillPoint) = (7 + slot, 5, 4);
            Profile.UpgradeSkill("FrostJet");
            Equip(Item(Item_Type.Ring, Grade.A2, ("FrostJet", 1)));
            Inventory.AddItem(Item(Item_Type.Wand, Grade.C1));
            Inventory.AddGold(1234);
            SaveMgr.SaveMinimap(2);
            Profile.Save();
        }
    }

    /// <summary>The slot's summary, as the slot screen shows it, and the run that it loads.</summary>
    static string Standing(int slot)
    {
        string summary = SaveMgr.GetFileInfo(slot);
        if (!SaveMgr.CanLoad(slot) || !Profile.LoadGame(slot))
            return summary;

        Assert.InRange(Inventory.Gold, 0, SaveMgr.LargestCount);
        foreach (Item_Type type in InventoryMgr.ItemTypes)
        {
            List<ItemInfo> worn = Inventory
                .GetOwnItemsByType(type)
                .FindAll(item => item.equipedSlot != EquipSlot.None);
            Assert.Single(worn);
            Assert.Same(worn[0], Inventory.GetEquipedItem(InventoryMgr.SlotOf(type)));
        }
        return $"{summary}\n{Inventory.Gold} {Inventory.NumOwnItems()} {Profile.GetLevel()}";
    }

    [Fact]
    public void A_spoiled_slot_loads_whole_or_not_at_all_and_leaves_the_others_be()
    {
        StartRun();
        SaveTwoRuns();
        byte[] original = File.ReadAllBytes(SlotFile(Damaged));
        byte[] witness = File.ReadAllBytes(SlotFile(Witness));
        Reboot();
        string witnessStanding = Standing(Witness);

        foreach (var (how, bytes) in Variants(original, flips: 40, stride: 6))
        {
            File.Delete(Path.ChangeExtension(SlotFile(Damaged), "bak"));
            File.WriteAllBytes(SlotFile(Damaged), bytes);
            Reboot();

            Standing(Damaged);
            if (SaveMgr.CanLoad(Damaged))
            {
                Profile.Save();
                Assert.True(SaveMgr.CanLoad(Damaged), how);
            }
            else
            {
                Assert.False(Profile.LoadGame(Damaged), how);
                Profile.NewGame(4, Character.Wizard, Difficulty.Easy, Damaged);
                game.Errors.RemoveAll(error => error.Contains("the file is damaged"));
                Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(SlotFile(Damaged))), how);
            }
            Assert.Equal(witnessStanding, Standing(Witness));
            Assert.True(witness.AsSpan().SequenceEqual(File.ReadAllBytes(SlotFile(Witness))), how);
        }
    }

    [Fact]
    public void Spoiled_options_and_global_keys_start_the_game_on_sound_values()
    {
        StartRun();
        OptionMgr.Init();
        OptionMgr.SetGraphicsLevel(GraphicsLevel.High);
        OptionMgr.SetLanguage("日本語");
        SaveMgr.SaveAgree(true);
        SaveMgr.SaveJustClear(Difficulty.Hard);
        byte[] options = File.ReadAllBytes(FileOf("option"));
        byte[] global = File.ReadAllBytes(FileOf(SaveStore.DefaultName));

        foreach (var (how, bytes) in Variants(options, flips: 100))
        {
            StartFrom("option", bytes);
            OptionMgr.Init();
            Assert.InRange(OptionMgr.GraphicsLevel, GraphicsLevel.Low, GraphicsLevel.High);
            Assert.Contains(Localizer.CurrentLanguage, Localizer.Languages);
            Assert.NotNull(JsonNode.Parse(File.ReadAllBytes(FileOf("option"))));
        }

        foreach (var (how, bytes) in Variants(global, flips: 100))
        {
            StartFrom(SaveStore.DefaultName, bytes);
            SaveMgr.Init();
            Assert.InRange(SaveMgr.curSaveIndex, SaveMgr.NoSlot, Define.MaxSaveSlots - 1);
            Assert.True(Enum.IsDefined(SaveMgr.LoadJustClear()), how);
            SaveMgr.SaveAgree(true);
            Assert.True(
                (bool)JsonNode.Parse(File.ReadAllBytes(FileOf(SaveStore.DefaultName)))!["agree"]!,
                how
            );
        }
    }

    void StartFrom(string name, byte[] bytes)
    {
        game.Relaunch();
        File.Delete(Path.ChangeExtension(FileOf(name), "bak"));
        File.WriteAllBytes(FileOf(name), bytes);
    }
}
