using System.Text.Json.Serialization;

namespace Playtest;

/// <summary>What all the <see cref="ContentCheck"/>s found, and how much content there is.</summary>
public sealed record CheckReport(
    [property: JsonIgnore] IReadOnlyList<string> Mistakes,
    int Floors,
    int Monsters,
    int Bosses,
    int Skills,
    int Languages
)
{
    public int Errors => Mistakes.Count;

    /// <summary>Checks the content of a game that has just been launched, and takes the errors off its hands.</summary>
    public static CheckReport Of(ScriptedGame game)
    {
        SystemDataMgr tables = SystemDataMgr.Instance;
        int languages = 0;
        Log.Guard(() => languages = Localizer.Languages.Count);
        Log.Guard(() => tables.Initialize(Assets.Require<ObjectTemplate>(SystemDataMgr.TemplatePath)));

        // Without texts and tables, every other check would only repeat that.
        if (game.Errors.Count == 0)
        {
            foreach (ContentCheck check in AllChecks())
                Log.Guard(check.Run);
        }

        string[] mistakes = [.. game.Errors.Distinct()];
        game.Errors.Clear();
        return new CheckReport(
            mistakes,
            Floors: tables.DungeonMgr.dataDic.Count,
            Monsters: MonsterCheck.Kinds.Count(),
            Bosses: Assets.List(MonsterCheck.BossFolder).Count(),
            Skills: tables.PlayerSkillMgr.dataDic.Count,
            languages
        );
    }

    static IEnumerable<ContentCheck> AllChecks() =>
        typeof(ContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentCheck)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<ContentCheck>();
}
