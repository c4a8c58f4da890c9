/*
 * Rolls an item's skills from its grade and type and works out its prices from them. The
 * constructors that take arguments end in Create, which draws a new guid, looks up the table row
 * and hands it to SetSkills. That picks the candidate skills by item type, and SelectSkills writes
 * the rolled points into skills, which GetPrice reads later.
 */
namespace Brennlow;

/// <summary>A wand, necklace or ring with the skill points that it rolled. Its fields are what a slot stores.</summary>
public sealed partial class ItemInfo
{
    const int BasePrice = 100;
    const int PricePerGrade = 100;
    const int SellingDivisor = 10;
    const int MostRewardSkills = 2;

    public Item_Type type;
    public EquipSlot equipedSlot = EquipSlot.None;
    public Grade grade = Grade.None;

    /// <summary>Points by skill, in the order in which they were rolled.</summary>
    public OrderedDictionary<string, int> skills = [];

    public string guid = "";

    /// <summary>Not yet looked at.</summary>
    public bool isNew;

    /// <summary>One of the three that a run starts with; they have no skills.</summary>
    public bool isDefault;

    public ItemInfo() { }

    /// <summary>
    /// The upper bound of Range is exclusive, so 1 is added to let S3 come up.
    /// </summary>
    public ItemInfo(bool isDefault)
        : this((Grade)Rng.Game.Range((int)Grade.D1, (int)Grade.S3 + 1), isDefault) { }

    public ItemInfo(Grade grade, bool isDefault)
        : this(grade, (Item_Type)Rng.Game.Range((int)Item_Type.Wand, (int)Item_Type.Ring + 1), isDefault) { }

    public ItemInfo(Grade grade, Item_Type type, bool isDefault) => Create(grade, type, isDefault);

    /// <summary>
    /// Looked up anew at each use from the current grade and type, so Create must set both before
    /// it reads this.
    /// </summary>
    SDataItem? Row => SystemDataMgr.Instance.ItemMgr.Find(grade, type);

    public void Create(Grade grade, Item_Type type, bool isDefault)
    {
        guid = Guid.NewGuid().ToString();
        (this.grade, this.type, this.isDefault) = (grade, type, isDefault);
        isNew = !isDefault;

        skills.Clear();
        if (Row is { } row && !isDefault)
            SetSkills(row);
    }

    /// <summary>
    /// Adds to skills without emptying them first; Create does that before it calls this.
    /// </summary>
    public void SetSkills(SDataItem row)
    {
        int count = row.GetSkillCount();
        switch (type)
        {
            case Item_Type.Wand:
                SelectSkills(row, [.. SkillsOf(Skill_Type.Main), .. SkillsOf(Skill_Type.Sub)], count);
                break;
            case Item_Type.Necklace:
                SelectSkills(row, SkillsOf(Skill_Type.Active), count);
                // Gives 0, 1 or 2 further skills on top of the active ones.
                SelectSkills(row, SkillsOf(Skill_Type.Reward), Rng.Game.Range(0, MostRewardSkills + 1));
                break;
            case Item_Type.Ring:
                SelectSkills(row, SkillsOf(Skill_Type.Passive), count);
                break;
        }
    }

    /// <summary>Takes candidates off the list at random until that many have rolled a point or none is left.</summary>
    public void SelectSkills(SDataItem row, List<SDataPlayerSkill> candidates, int count)
    {
        while (count > 0 && candidates.Count > 0)
        {
            SDataPlayerSkill candidate = Utils.GetRandom(candidates);
            candidates.Remove(candidate);
            // A candidate without points in this row is used up but does not lower count: with
            // count 2 and points 0, 3 and 1, all three are drawn and two are kept.
            if (row.GetSkillPoint(candidate.Name) is > 0 and var points)
            {
                skills[candidate.Name] = points;
                count--;
            }
        }
    }

    /// <summary>
    /// With a grade value of 3, a wand with 2 points in FireBall costs 100 + 300 + 2 * 50 = 500 and
    /// sells for 50.
    /// </summary>
    public int GetPrice() =>
        BasePrice + PricePerGrade * (int)grade + skills.Sum(skill => skill.Value * PricePerPoint(skill.Key));

    public int GetSellPrice() => GetPrice() / SellingDivisor;

    static List<SDataPlayerSkill> SkillsOf(Skill_Type kind) =>
        SystemDataMgr.Instance.PlayerSkillMgr.GetSkillsBySkillType(kind, level: 1);

    /// <summary>
    /// The first matching arm wins, so named skills must stand above their type's catch-all: LifeUp
    /// gives 30 on a ring but 20 on a wand.
    /// </summary>
    int PricePerPoint(string skill) =>
        (type, skill) switch
        {
            (Item_Type.Wand, "FireBall" or "FrostJet" or "EarthShot" or "LightningBeam") => 50,
            (Item_Type.Necklace, _) => 100,
            (Item_Type.Ring, "SiegeMage" or "FastCaster" or "BattleMage" or "ChannelMana") => 80,
            (Item_Type.Ring, "LifeUp" or "ManaUp" or "MentalFocus") => 30,
            (Item_Type.Wand or Item_Type.Ring, _) => 20,
            _ => 0,
        };
}
