/*
 * Keeps the skill table as one list of rows per skill name and answers lookups by name, level,
 * type or main skill. AddData fills dataDic, and the lookups read it either through Find or
 * through the flattened Rows. Clear releases the templates that the rows hold but leaves the rows
 * themselves in place.
 */
namespace Brennlow;

public sealed partial class SDataPlayerSkillMgr : TableMgr<ComSDataPlayerSkill>
{
    /// <summary>Each skill's rows, the skills in the order in which the table first names them.</summary>
    public OrderedDictionary<string, List<SDataPlayerSkill>> dataDic { get; } = [];

    IEnumerable<SDataPlayerSkill> Rows => dataDic.Values.SelectMany(rows => rows);

    public override bool AddData(ComSDataPlayerSkill asset)
    {
        dataDic.Clear();
        foreach (SDataPlayerSkill row in asset.dataInfoList)
        {
            if (!TryAppend(dataDic, row.Name, row))
                return Refuse(" contain same name " + row.Name);
        }
        return true;
    }

    public List<SDataPlayerSkill>? Find(string name) => dataDic.GetValueOrDefault(name);

    /// <summary>
    /// Compares each row's Level instead of using the level as an index, so the rows need no
    /// particular order. An unknown name is logged as an error, while a missing level quietly gives
    /// null.
    /// </summary>
    public SDataPlayerSkill? Find(string name, int level)
    {
        if (Find(name) is not { } rows)
        {
            Log.Error("cant find skill name " + name);
            return null;
        }

        foreach (SDataPlayerSkill row in rows)
        {
            if (row.Level == level)
                return row;
        }
        return null;
    }

    /// <summary>Whether there is such a row; an unknown name is no error here.</summary>
    public bool Has(string name, int level) => dataDic.ContainsKey(name) && Find(name, level) is not null;

    public List<SDataPlayerSkill> GetSkillsBySkillType(Skill_Type type, int level) =>
        [.. Rows.Where(row => row.Type == type && row.Level == level)];

    /// <summary>
    /// A null or unlisted main skill gives null, whereas a listed one without rows at that level
    /// gives an empty list. Sub skills are recognised by their name's prefix, not by Type.
    /// </summary>
    public List<SDataPlayerSkill>? GetSubSkillsByMainSkill(string? main, int level)
    {
        string? prefix = main switch
        {
            "FireBall" => "FB_",
            "FrostJet" => "FJ_",
            "EarthShot" => "ES_",
            "LightningBeam" => "LB_",
            _ => null,
        };
        return prefix is null
            ? null
            :
            [
                .. Rows.Where(row =>
                    row.Level == level && row.Name.StartsWith(prefix, StringComparison.Ordinal)
                ),
            ];
    }

    /// <summary>Releases every row's projectile template.</summary>
    public void Clear()
    {
        foreach (SDataPlayerSkill row in Rows)
            row.Clear();
    }

    public override void Destroy() => Clear();
}
