/*
 * Writes the details of the selected skill and decides whether a point may be spent on it.
 * RefreshDetails takes the skill's level 1 row, sets the button through CanLevelUp and fills the
 * panel from Describe and a SkillPreview. WaitsForMainSkill is the rule shared by the text and the
 * button, so the two agree. Levels are read from the profile on each call, so RefreshDetails must
 * run again after they change.
 */
namespace Brennlow;

public sealed partial class Panel_Skill
{
    static string Describe(SDataPlayerSkill first)
    {
        string text = Localizer.Translate(first.Name + "_Info");
        if (Profile.GetLevel() < first.RequireLevel)
            text += " " + SkillPreview.Highlight(Localizer.Format("LevelAbove", first.RequireLevel));
        // At the highest level the hint is dropped even if the main skill is no further, since
        // there is nothing left to learn.
        if (WaitsForMainSkill(first) && LearnedLevel(first.Name) < Define.MaxSkillLevel)
            text +=
                " "
                + SkillPreview.Highlight(
                    Localizer.Format("NeedPreSkill", Localizer.Translate(first.Previous))
                );
        return text;
    }

    /// <summary>An upgrade never passes the level of its weapon.</summary>
    static bool WaitsForMainSkill(SDataPlayerSkill first) =>
        first is { Type: Skill_Type.Sub, Previous: not "" }
        && LearnedLevel(first.Name) >= LearnedLevel(first.Previous);

    static bool CanLevelUp(SDataPlayerSkill first)
    {
        if (Profile.availableSkillPoint <= 0)
            return false;
        int learned = LearnedLevel(first.Name);
        // The profile judges the first point; later ones depend on the cap and the main skill.
        // Below the cap, an upgrade at 2 waits while its weapon is at 2 and may rise once that is
        // at 3.
        return learned == 0
            ? Profile.CheckIfAvailableSkill(first.Name, 1)
            : learned < Define.MaxSkillLevel && !WaitsForMainSkill(first);
    }

    static void FillRow(WorldObject? row, string term, string value)
    {
        row?.Label("Name")?.Text = Localizer.Translate(term);
        row?.Label("Stat")?.Text = value;
    }

    static void FillRows(SpatialNode table, List<(string Term, string Value)> stats)
    {
        // The table has a fixed set of rows: with 6 rows and 4 stats the last two are turned off,
        // and stats beyond the last row are not shown.
        for (int i = 0; i < table.Children.Length; i++)
        {
            WorldObject row = table.Children[i].Owner;
            row.IsOn = i < stats.Count;
            if (row.IsOn)
                FillRow(row, stats[i].Term, stats[i].Value);
        }
    }

    void RefreshDetails()
    {
        if (selectedSkillName is "" || SkillTable.Find(selectedSkillName, 1) is not { } first)
            return;

        // Done before the check of skillInfo, so the button is kept right even without a details
        // panel.
        skillUpButton?.Interactable = CanLevelUp(first);
        if (skillInfo is null)
            return;

        int learned = LearnedLevel(first.Name);
        skillInfo.Image("Icon")?.Sprite = first.GetIcon();
        skillInfo.Label("Name")?.Text = Localizer.Translate(first.Name);
        skillInfo.Label("Point")?.Text = $"{learned}/{Define.MaxSkillLevel}";
        skillInfo.Label("Infomation")?.Text = Describe(first);

        var preview = new SkillPreview(
            first.Name,
            learned,
            Profile.InventoryMgr.GetEquipedSkillPoint(first.Name)
        );
        FillRow(skillInfo.Part("Level"), "Level", preview.LevelText());
        if (skillInfo.Part("Stats") is { } table)
            FillRows(table.Node, preview.Stats());
    }
}
