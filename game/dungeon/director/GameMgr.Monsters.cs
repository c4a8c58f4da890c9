/*
 * Loads the floor's monsters and deals them out to nests and boss fights. CreateMonsterTemplates
 * runs in the director's first frame and fills monsterTemplates from the four name lists and the
 * floor's row. GetMonsterTemplates and GetBossMonsterTemplates only look names up there, so they
 * find nothing before that. DestroyMonsterTemplates unloads everything when the director is
 * removed.
 */
namespace Brennlow;

public abstract partial class GameMgr
{
    const float SpecialShare = 0.2f;
    const float ElementShare = 0.2f;

    public string[] meleeMonsterNames = [];
    public string[] rangeMonsterNames = [];
    public string[] specialMonsterNames = [];
    public string[] elementMonsterNames = [];

    readonly Dictionary<string, ObjectTemplate> monsterTemplates = [];

    /// <summary>The names that the floor's row gives, in its order.</summary>
    protected IEnumerable<string> BossNames =>
        dungeonData is null ? [] : new[] { dungeonData.Boss1, dungeonData.Boss2 }.Where(name => name != "");

    /// <summary>One nest's shuffled mix. Each group takes its share of what the groups before it have left.</summary>
    public List<ObjectTemplate> GetMonsterTemplates(int num_monster, bool more_range, bool more_special)
    {
        float rangeShare = (more_range, more_special) switch
        {
            (true, true) => 0.5f,
            (true, false) => 0.7f,
            (false, true) => 0.1f,
            (false, false) => 0.3f,
        };

        List<ObjectTemplate> mix = [];
        int left = num_monster;
        // For 20 monsters with both flags set, this draws 4 of 20 as special, 3 of the 16 left as
        // element, 6 of the 13 left as range, and the last 7 as melee.
        Draw(specialMonsterNames, more_special ? SpecialShare : 0);
        Draw(elementMonsterNames, ElementShare);
        Draw(rangeMonsterNames, rangeShare);
        Draw(meleeMonsterNames, 1);
        // Draw adds group by group, so without this each kind would come in one block.
        mix.Shuffle();
        return mix;

        void Draw(string[] names, float share)
        {
            // A group without names takes nothing, which leaves its share to the later groups;
            // fractions lost by rounding down pass on in the same way.
            int count = names is [] ? 0 : Maths.Floor(share * left);
            left -= count;
            for (int i = 0; i < count; i++)
            {
                // A name whose template did not load still uses up its place, so the mix can be
                // shorter than asked for.
                if (FindMonsterTemplate(Rng.Game.Pick(names)) is { } template)
                    mix.Add(template);
            }
        }
    }

    /// <summary>
    /// Keeps the row's order and drops names that did not load; a boss named twice is returned
    /// twice.
    /// </summary>
    public List<ObjectTemplate> GetBossMonsterTemplates() =>
        [.. BossNames.Select(FindMonsterTemplate).OfType<ObjectTemplate>()];

    ObjectTemplate? FindMonsterTemplate(string name) => monsterTemplates.GetValueOrDefault(name);

    void CreateMonsterTemplates()
    {
        Load("Melee/", meleeMonsterNames);
        Load("Range/", rangeMonsterNames);
        Load("Special/", specialMonsterNames);
        Load("Element/", elementMonsterNames);
        Load("Boss/", BossNames);

        void Load(string folder, IEnumerable<string> names)
        {
            foreach (string name in names)
                AddMonsterTemplate(name, "Monster/" + folder + name);
        }
    }

    void AddMonsterTemplate(string name, string path)
    {
        // The folders share one set of names, so a repeated name keeps the template loaded first,
        // and that one is unloaded only once.
        if (!monsterTemplates.ContainsKey(name) && ResourcesMgr.LoadObjectTemplate(path) is { } template)
            monsterTemplates[name] = template;
    }

    void DestroyMonsterTemplates()
    {
        foreach (ObjectTemplate template in monsterTemplates.Values)
            ResourcesMgr.UnloadObject(template);
        monsterTemplates.Clear();
    }
}
