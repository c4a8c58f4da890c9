/*
 * Draws the skill tree and moves the selection through it. BindButtons fills dicSkills, which
 * refreshing, selecting and navigating all work from, so it has to run first. RefreshButton
 * redraws one skill from the profile, while SelectSkill records the chosen name, updates the
 * details and marks the button. Navigate does not call SelectSkill itself: it selects the
 * neighbouring control, whose Selected event leads there.
 */
namespace Brennlow;

public sealed partial class Panel_Skill
{
    const string UsableBonusColor = "#0000FF";
    const string IdleBonusColor = "#696969";

    // Both are light, since the bonus is written on them in dark blue or grey.
    static readonly RgbaColor LearnedBadge = new(1, 0.84f, 0.42f);
    static readonly RgbaColor UnlearnedBadge = new(0.68f, 0.68f, 0.74f);

    static string PointsText(string skill)
    {
        int learned = LearnedLevel(skill);
        int bonus = Profile.InventoryMgr.GetEquipedSkillPoint(skill);
        // Learned level 2 with a bonus of 1 reads 2(1), with only the 1 coloured; without a bonus
        // it is a plain 2.
        if (bonus <= 0)
            return learned.ToString();
        string color = Profile.IsAvailableSkill(skill) ? UsableBonusColor : IdleBonusColor;
        return $"{learned}(<color={color}>{bonus}</color>)";
    }

    /// <summary>
    /// Either condition is enough to lock: a previous skill not yet learned, or a player level that
    /// is too low.
    /// </summary>
    static bool IsLocked(SDataPlayerSkill first) =>
        (first.Previous is not "" && LearnedLevel(first.Previous) == 0)
        || Profile.GetLevel() < first.RequireLevel;

    /// <summary>True once in a run for each skill that had to be waited for.</summary>
    static bool ClaimUnlock(SDataPlayerSkill row) =>
        row.RequireLevel > 0 && !SaveMgr.LoadUnlockedSkill(row.Name) && SaveMgr.AddUnlockedSkills(row.Name);

    static void RefreshButton(string skill, WorldObject button, bool sparkle)
    {
        if (button.Label("Point") is { } points)
            points.Text = PointsText(skill);
        else
            Log.Warning("cant find point object");

        int learned = LearnedLevel(skill);
        // An unlearned skill is at level 0, which is raised to 1 here so that its first row is
        // found.
        SDataPlayerSkill? row = SkillTable.Find(skill, Math.Max(learned, 1));
        // A learned skill is not locked, whatever its row asks for.
        bool locked = learned == 0 && row is not null && IsLocked(row);
        button.Image("Icon")?.Color = locked ? Define.Color_DarkGlay : RgbaColor.White;
        button.Image("Point")?.Color = learned > 0 ? LearnedBadge : UnlearnedBadge;
        // A locked skill still shows its points when equipment adds some.
        button.Part("Point")?.IsOn = !locked || Profile.InventoryMgr.GetEquipedSkillPoint(skill) > 0;
        button.Part("Lock")?.IsOn = locked;

        // ClaimUnlock is asked last because it also records the unlock: asked while sparkle is off
        // or the skill is locked, it would use up the one effect.
        if (sparkle && !locked && row is not null && ClaimUnlock(row))
            button.Part("Icon")?.Get<PlayUIEffect>()?.OnPlayEffects();
    }

    void BindButtons(WorldObject tree)
    {
        foreach (var (skill, rows) in SkillTable.dataDic)
        {
            // Skills without rows and those whose first row is a Reward get no button and are
            // passed over without an error.
            if (rows is not [{ Type: not Skill_Type.Reward } first, ..])
                continue;
            if (tree.Part(skill) is not { } button)
            {
                Log.Error("cant find skill ui object " + skill);
                continue;
            }

            button.Image("Icon")?.Sprite = first.GetIcon();
            button.Get<ViewButton>()?.Selected += () => SelectSkill(skill);
            dicSkills[skill] = button;
        }
    }

    void RefreshButtons(bool sparkle)
    {
        foreach (var (skill, button) in dicSkills)
            RefreshButton(skill, button, sparkle);
    }

    void SelectSkill(string selected)
    {
        selectedSkillName = selected;
        RefreshDetails();
        foreach (var (skill, button) in dicSkills)
            button.Image("Background")?.Color = skill == selected ? Define.Color_Yellow : RgbaColor.Clear;
    }

    void Navigate(Direction direction)
    {
        if (direction == Direction.None || !dicSkills.TryGetValue(selectedSkillName, out WorldObject? button))
            return;

        // A neighbour that is no ViewButton is logged, while having no neighbour that way is
        // normal and passes silently. The selection stays put in both cases.
        if (button.Get<UiButton>() is not { } from)
            Log.Error("button is not exist " + selectedSkillName);
        else if (from.Neighbour(direction) is ViewButton target)
            target.Select();
        else if (from.Neighbour(direction) is not null)
            Log.Error("button is null");
    }
}
