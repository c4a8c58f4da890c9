namespace Brennlow;

public sealed partial class Player
{
    public static readonly IReadOnlyList<string> DefaultSkills =
    [
        "FireBall",
        "FrostJet",
        "EarthShot",
        "LightningBeam",
    ];

    /// <summary>Holding a skill costs one point for each of its levels.</summary>
    public int availableSkillPoint;

    /// <summary>The learned levels, in the order of learning.</summary>
    OrderedDictionary<string, int> skills = [];

    public string InitMainSkillName => DefaultSkills[0];

    static SDataPlayerSkillMgr SkillTable => SystemDataMgr.Instance.PlayerSkillMgr;

    /// <summary>Whether the hero's level, and for a sub skill its main skill, allow learning it.</summary>
    public bool IsAvailableSkill(string name)
    {
        if (SkillTable.Find(name, 1) is not { } first || GetLevel() < first.RequireLevel)
            return false;
        if (HasPrerequisite(first))
            return true;

        Log.Warning("sub skill must have previous skill " + name);
        return false;
    }

    public bool CheckIfAvailableSkill(string name, int level) =>
        skills.TryGetValue(name, out int learned) ? learned < level : IsAvailableSkill(name);

    /// <summary>Learns a skill at a level and pays for it, whether or not the points suffice.</summary>
    public bool SetSkill(string name, int level)
    {
        if (level <= 0 || !CheckIfAvailableSkill(name, level) || SkillTable.Find(name, level) is not { } row)
            return false;

        RemoveSkill(name);
        availableSkillPoint -= row.Level;
        skills[name] = level;
        if (StartWeaponName is "")
            StartWeaponName = InitMainSkillName;
        return true;
    }

    /// <summary>Teaches a skill for nothing, whatever the hero's level.</summary>
    public void GrantSkill(string name, int level) => skills[name] = level;

    public bool UpgradeSkill(string name) =>
        availableSkillPoint > 0 && SetSkill(name, skills.GetValueOrDefault(name) + 1);

    /// <summary>Forgets a skill and refunds its points.</summary>
    public void RemoveSkill(string name)
    {
        if (!skills.Remove(name, out int level))
            return;
        SkillTable.Find(name, level)?.Clear();
        availableSkillPoint += level;
    }

    public bool ResetAllSkills()
    {
        foreach (string name in skills.Keys.ToArray())
            RemoveSkill(name);
        SetDefaultSkill();
        return true;
    }

    public void SetDefaultSkill()
    {
        StartWeaponName = "";
        foreach (string name in DefaultSkills)
            SetSkill(name, 1);
    }

    bool HasPrerequisite(SDataPlayerSkill row) =>
        row.Type != Skill_Type.Sub || skills.ContainsKey(row.Previous);
}
