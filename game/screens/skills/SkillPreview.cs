using CompareInfo = Brennlow.SDataPlayerSkillMgr.CompareInfo;

namespace Brennlow;

/// <summary>Puts into words what the next level of a skill brings.</summary>
/// <param name="bonus">The levels that equipped items add.</param>
public sealed class SkillPreview(string skill, int learned, int bonus)
{
    // What the hero has before any skill, so that the totals are shown.
    const int BaseHitPoints = 100;
    const int BaseEnergy = 50;

    static readonly string[] Damages =
    [
        nameof(SDataPlayerSkill.EarthDamage),
        nameof(SDataPlayerSkill.FireDamage),
        nameof(SDataPlayerSkill.FrostDamage),
        nameof(SDataPlayerSkill.LightningDamage),
        nameof(SDataPlayerSkill.PhysicalDamage),
    ];

    bool HasNextLevel => learned < Define.MaxSkillLevel;

    public static string Highlight(string text) => Utils.SetTextColor(RgbaColor.Yellow, text);

    public string LevelText()
    {
        string added = bonus > 0 ? $"({bonus})" : "";
        return HasNextLevel ? $"{learned}{added}->{Highlight($"{learned + 1}")}{added}" : $"{learned}{added}";
    }

    /// <summary>The numbers that change with the level, led by the damage of all elements together.</summary>
    public List<(string Term, string Value)> Stats()
    {
        var changes = SystemDataMgr.Instance.PlayerSkillMgr.GetCompareInfo(skill, learned, bonus);
        changes.Remove(nameof(SDataPlayerSkill.Level));

        CompareInfo? damage = null;
        foreach (string element in Damages)
        {
            if (changes.Remove(element, out CompareInfo? share))
                damage = (damage ?? new CompareInfo()) + share;
        }
        if (damage is not null)
            changes.Insert(0, "Damage", damage);

        return [.. changes.Select(change => (change.Key, ValueText(change.Key, change.Value)))];
    }

    string ValueText(string stat, CompareInfo pair)
    {
        int start = stat switch
        {
            nameof(SDataPlayerSkill.MaxHP) => BaseHitPoints,
            nameof(SDataPlayerSkill.MaxMP) => BaseEnergy,
            _ => 0,
        };
        float now = start + Convert.ToSingle(pair.cur);
        float next = start + Convert.ToSingle(pair.next);
        string format = pair.next is float ? "F2" : "F0";

        // At the highest level the pair holds the level before, which is no upgrade even where its number is larger.
        return HasNextLevel && now < next
            ? $"{now.ToString(format)}->{Highlight(next.ToString(format))}"
            : now.ToString(format);
    }
}
