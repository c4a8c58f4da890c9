/*
 * Goes through the skill table row by row, checking icon, texts, parent skill and level rows, and
 * hands each name to CheckUpgrades, which tries every single step up. The default skills are then
 * checked for being learnable from the start.
 */
namespace Playtest;

/// <summary>Every skill has its icon, its texts and a row for each level that points and items can reach.</summary>
sealed class SkillCheck : ContentCheck
{
    static SDataPlayerSkillMgr Skills => Tables.PlayerSkillMgr;

    public override void Run()
    {
        foreach (var (name, rows) in Skills.dataDic)
        {
            SDataPlayerSkill first = rows[0];
            first.GetIcon();
            ExpectTerms(name, name + "_Info");
            Expect(first.Type != Skill_Type.Reward, $"{name} is a reward skill, which nothing applies");
            Expect(
                first.Type != Skill_Type.Sub || Skills.Has(first.Previous, 1),
                $"{name} upgrades no skill"
            );

            // The preview looks one level beyond the highest.
            int bonus = Tables
                .ItemMgr.dataDic.Values.SelectMany(items => items)
                .Max(item => item.GetSkillCell(name).Most);
            // The bonus is the best that one item gives, not a sum over several. With a bonus of
            // 3, rows are wanted up to MaxSkillLevel + 4.
            ExpectRows(name, rows.Select(row => row.Level), Define.MaxSkillLevel + bonus + 1);
            CheckUpgrades(name);
        }

        foreach (string name in Player.DefaultSkills)
            Expect(Skills.Find(name, 1) is { RequireLevel: <= 0 }, $"a new game cannot learn {name}");
    }

    static void CheckUpgrades(string name)
    {
        for (int learned = 0; learned < Define.MaxSkillLevel; learned++)
        {
            ICollection<string> changed = Skills.GetCompareInfo(name, learned, equip: 0).Keys;
            ExpectTerms(changed);
            // Equipment is held at 0, so only the learned level differs. A lone changed key counts
            // as no change.
            Expect(changed.Count > 1, $"level {learned + 1} of {name} changes nothing");
        }
    }
}
