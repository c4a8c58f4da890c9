namespace Brennlow;

public sealed partial class Player
{
    /// <summary>
    /// The effective skills: each one's row at its learned level, plus the equipped items' points if asked.
    /// The rows come with their projectile templates loaded.
    /// </summary>
    public OrderedDictionary<string, SDataPlayerSkill> GetSkills(bool includeEquipment)
    {
        IEnumerable<string> fromItems = InventoryMgr
            .GetEquipedItems()
            .OfType<ItemInfo>()
            .SelectMany(item => item.skills.Keys);

        var rows = new OrderedDictionary<string, SDataPlayerSkill>();
        foreach (string name in skills.Keys.Union(fromItems))
        {
            if (GetSkillByName(name, includeEquipment) is { } row)
                rows[name] = row;
        }
        return rows;
    }

    /// <summary>One of the effective skills, or none. It allocates nothing, since shots ask at every kill.</summary>
    public SDataPlayerSkill? GetSkillByName(string name, bool includeEquipment)
    {
        if (name is "")
        {
            Log.Error("name is empty");
            return null;
        }

        int level = skills.GetValueOrDefault(name) + (includeEquipment ? UsablePoints(name) : 0);
        SDataPlayerSkill? row = level > 0 ? SkillTable.Find(name, level) : null;
        row?.Init();
        return row;
    }

    public List<SDataPlayerSkill> GetSkillByType(Skill_Type type, bool includeEquipment) =>
        [.. GetSkills(includeEquipment).Values.Where(row => row.Type == type)];

    /// <summary>The energy that a shot of a weapon costs with its upgrades. A charged shot has its own cost.</summary>
    public float GetSkill_NeedMP(string main) =>
        GetSkills(includeEquipment: true)
            .Values.Where(row => row.Name is not ("FB_Charge" or "ES_Charge"))
            .Where(row => row.Name == main || row.Previous == main)
            .Sum(row => row.Need_MP / Math.Max(row.ProjectileNum, 1));

    /// <summary>An item's points in a sub skill count only once its main skill is learned.</summary>
    int UsablePoints(string name)
    {
        int points = InventoryMgr.GetEquipedSkillPoint(name);
        return points > 0 && SkillTable.Find(name, points) is { } row && HasPrerequisite(row) ? points : 0;
    }
}
