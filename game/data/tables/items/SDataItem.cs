using System.Reflection;

namespace Brennlow;

/// <summary>What an item of one grade and type may roll. Its counts are each a <see cref="CountCell"/>.</summary>
public sealed partial class SDataItem
{
    static readonly SharedAtlas iconAtlas = new();

    static readonly Dictionary<string, FieldInfo> skillCells = typeof(SDataItem)
        .GetFields()
        .Where(cell => cell.FieldType == typeof(string))
        .Where(cell => cell.Name is not (nameof(IconName) or nameof(SkillCount)))
        .ToDictionary(cell => cell.Name);

    public Grade Grade;
    public Item_Type Type;
    public string IconName = "";
    public string SkillCount = "0";

    /// <summary>A guide for whoever edits the table: an item's real price follows from its skills.</summary>
    public int SellPrice;

    public static void InitIconAtlas() => iconAtlas.Load("UI/ItemIcon");

    [ClearedAtShutdown]
    public static void DestroyIconAtlas() => iconAtlas.Release();

    public Sprite? GetIcon() => iconAtlas.Find(IconName, "item icon is null");

    /// <summary>Rolls how many skills an item gets.</summary>
    public int GetSkillCount() => CountCell.Parse(SkillCount).Roll();

    /// <summary>Rolls the points that an item gets in a skill.</summary>
    public int GetSkillPoint(string skill) => GetSkillCell(skill).Roll();

    public CountCell GetSkillCell(string skill)
    {
        if (skillCells.GetValueOrDefault(skill)?.GetValue(this) is string cell)
            return CountCell.Parse(cell);

        Log.Error("cant find skill name " + skill);
        return default;
    }
}
